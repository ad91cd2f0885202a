namespace Hearthvale.Shell.Saves;

public sealed partial class SaveScript
{
    /// <summary>Opens the save page with <paramref name="message"/>.</summary>
    public void ShowSaveNotice(string message)
    {
        View.SaveNoticeText.Text = message;
        View.SaveNoticePage.SetActive(true);
    }

    /// <summary>The save page's OK button.</summary>
    public void CloseSaveNotice()
    {
        View.SaveNoticePage.SetActive(false);
        // The page of a second game on a held folder is its last: its OK closes the game.
        if (AlreadyOpen) World.Quit();
    }
}

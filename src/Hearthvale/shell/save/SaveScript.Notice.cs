namespace Hearthvale.Shell.Saves;

public sealed partial class SaveScript
{
    /// <summary>Opens the save page with <paramref name="message"/>.</summary>
    public void ShowSaveNotice(string message)
    {
        Pages.SaveNoticeText.Text = message;
        Pages.SaveNoticePage.SetActive(true);
    }

    /// <summary>The save page's OK button.</summary>
    public void CloseSaveNotice()
    {
        Pages.SaveNoticePage.SetActive(false);
        // The page of a second game on a held folder is its last: its OK closes the game.
        if (AlreadyOpen) World.Quit();
    }
}

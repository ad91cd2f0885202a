using Hearthvale.Platform;

namespace Hearthvale.Shell;

public sealed partial class SaveScript
{
    /// <summary>The small page that tells the player what became of their save; its OK button closes it.</summary>
    public GameObject? SaveNoticePage;

    /// <summary>The save page's message.</summary>
    public TextLabel? SaveNoticeText;

    /// <summary>Opens the save page with <paramref name="message"/>; a village without the page only logs.</summary>
    public void ShowSaveNotice(string message)
    {
        if (SaveNoticePage is null || SaveNoticeText is null) return;
        SaveNoticeText.Text = message;
        SaveNoticePage.SetActive(true);
    }

    /// <summary>The save page's OK button.</summary>
    public void CloseSaveNotice() => SaveNoticePage?.SetActive(false);
}

using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>
/// The settings panel: all sound on or off, the graphics quality, the store page and the credits.
/// It owns the two lasting settings, <see cref="MusicOn"/> and <see cref="Quality"/>, which the save
/// keeps and every load applies again.
/// </summary>
public sealed class Settings : Component
{
    public const int HighQuality = 1;
    public const int LowQuality = 2;

    private static readonly Color ClosedTint = Color.FromBytes(255, 255, 255, 150);

    private SettingsView? _view;

    /// <summary>The buttons, panels and materials the settings work with, handed over once by their builder.</summary>
    public SettingsView View => _view ?? throw new InvalidOperationException("The settings were never attached to their pieces.");

    public void Attach(SettingsView view) => _view = view;

    private QualityView? _quality;

    /// <summary>The quality switch and what it changes, handed over with the panel.</summary>
    public QualityView QualitySwitch => _quality ?? throw new InvalidOperationException("The quality switch was never attached to its pieces.");

    public void Attach(QualityView quality) => _quality = quality;

    /// <summary>The settings panel is open.</summary>
    public bool Showing;

    /// <summary>All sound is on.</summary>
    public bool MusicOn = true;

    /// <summary>Graphics quality: 1 high, 2 low. A save may bring any other value, which nothing applies.</summary>
    public int Quality = HighQuality;

    protected internal override void Start()
    {
        View.Button.Color = ClosedTint;
        View.AllQJs.SetActive(false);
    }

    /// <summary>Opens or closes the settings panel.</summary>
    public void ShowToggle()
    {
        View.ClickSound.Play();
        Showing = !Showing;
        View.AllQJs.SetActive(Showing);
        if (Showing)
        {
            View.Button.Color = Color.White;
            View.Button.Sprite = View.SelectedButton;
        }
        else
        {
            View.Button.Color = ClosedTint;
            View.Button.Sprite = View.UnSelectedButton;
        }
    }

    /// <summary>Closes the settings panel without a sound, also when it is already closed.</summary>
    public void CloseSettings()
    {
        Showing = false;
        View.AllQJs.SetActive(false);
        View.Button.Color = ClosedTint;
        View.Button.Sprite = View.UnSelectedButton;
    }

    /// <summary>Switches every sound of the game, music and effects alike, on or off.</summary>
    public void MusicToggle()
    {
        View.ClickSound.Play();
        MusicOn = !MusicOn;
        MusicLoadCheck();
    }

    /// <summary>Applies <see cref="MusicOn"/> as a load restored it, without a sound.</summary>
    public void MusicLoadCheck()
    {
        World.Audio.Paused = !MusicOn;
        var picture = MusicOn ? View.SoundOn : View.SoundOff;
        View.MusicButton.Sprite = picture;
        View.MusicButton2.Sprite = picture;
    }

    /// <summary>Switches between high and low quality.</summary>
    public void QualityChange()
    {
        View.ClickSound.Play();
        if (Quality == LowQuality) High(switched: true);
        else if (Quality == HighQuality) Low(switched: true);
    }

    /// <summary>Applies <see cref="Quality"/> as a load restored it; the instructions note is left alone.</summary>
    public void QualityLoadCheck()
    {
        if (Quality == HighQuality) High(switched: false);
        else if (Quality == LowQuality) Low(switched: false);
    }

    /// <summary>The page that says the store page could not be opened; the save's builder makes it beside its own pages.</summary>
    public GameObject? StoreNotice;

    /// <summary>Opens the game's page in the app store, or says plainly that it could not.</summary>
    public void OpenRating()
    {
        if (World.Device.OpenUrl(GameSettings.StoreAddress)) return;
        Log.Warning("The store page could not be opened.");
        StoreNotice?.SetActive(true);
    }

    /// <summary>The store notice's OK button.</summary>
    public void CloseStoreNotice() => StoreNotice?.SetActive(false);

    public void OpenCredits() => View.Credits.SetActive(true);

    public void CloseCredits() => View.Credits.SetActive(false);

    private void High(bool switched)
    {
        QualitySwitch.QualityButton.Sprite = QualitySwitch.QualityNormal;
        if (switched) Quality = HighQuality;
        QualitySwitch.QualityText.Text = "High Quality";
        if (switched) QualitySwitch.QualityInstructionsText.SetActive(true);
        SetKeywords(true);
        SetQualitySets(true);
    }

    private void Low(bool switched)
    {
        if (switched) QualitySwitch.QualityInstructionsText.SetActive(false);
        QualitySwitch.QualityButton.Sprite = QualitySwitch.QualityLow;
        if (switched) Quality = LowQuality;
        QualitySwitch.QualityText.Text = "Low Quality";
        SetKeywords(false);
        SetQualitySets(false);
    }

    private void SetKeywords(bool on)
    {
        Switch(QualitySwitch.Shakeing1Material, SpriteShader.ShakeKeyword, on);
        Switch(QualitySwitch.Shakeing2Material, SpriteShader.ShakeKeyword, on);
        Switch(QualitySwitch.Shadow1Material, SpriteShader.ShadowKeyword, on);
        Switch(QualitySwitch.Shadow2Material, SpriteShader.ShadowKeyword, on);
    }

    private void SetQualitySets(bool on)
    {
        SetActive(QualitySwitch.LowDisables, on);
        SetEnabled(QualitySwitch.LowAnimatorDisables, on);
        SetActive(QualitySwitch.MediumDisables, on);
        SetEnabled(QualitySwitch.MediumAnimatorDisables, on);
    }

    private static void Switch(Material material, string keyword, bool on)
    {
        if (on) material.EnableKeyword(keyword);
        else material.DisableKeyword(keyword);
    }

    private static void SetActive(GameObject[] objects, bool active)
    {
        foreach (var obj in objects) obj.SetActive(active);
    }

    private static void SetEnabled(Animator[] animators, bool enabled)
    {
        foreach (var animator in animators) animator.Enabled = enabled;
    }
}

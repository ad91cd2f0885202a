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

    public SoundSource ClickSound = null!;

    /// <summary>The settings panel is open.</summary>
    public bool Showing;

    public GameObject AllQJs = null!;
    public Image Button = null!;
    public Sprite? UnSelectedButton;
    public Sprite? SelectedButton;

    /// <summary>All sound is on.</summary>
    public bool MusicOn = true;

    public GameObject Credits = null!;
    public Image MusicButton = null!;
    public Image MusicButton2 = null!;
    public Sprite? SoundOn;
    public Sprite? SoundOff;
    public Image QualityButton = null!;

    /// <summary>Graphics quality: 1 high, 2 low. A save may bring any other value, which nothing applies.</summary>
    public int Quality = HighQuality;

    public Sprite? QualityLow;
    public Sprite? QualityNormal;
    public TextLabel QualityText = null!;

    // The quality sets: objects and animators that low quality switches off.
    public GameObject[] MediumDisables = [];
    public Animator[] MediumAnimatorDisables = [];
    public GameObject[] LowDisables = [];
    public Animator[] LowAnimatorDisables = [];

    public Material Shakeing1Material = null!;
    public Material Shakeing2Material = null!;
    public Material Shadow1Material = null!;
    public Material Shadow2Material = null!;

    public GameObject QualityInstructionsText = null!;

    protected internal override void Start()
    {
        Button.Color = ClosedTint;
        AllQJs.SetActive(false);
    }

    /// <summary>Opens or closes the settings panel.</summary>
    public void ShowToggle()
    {
        ClickSound.Play();
        Showing = !Showing;
        AllQJs.SetActive(Showing);
        if (Showing)
        {
            Button.Color = Color.White;
            Button.Sprite = SelectedButton;
        }
        else
        {
            Button.Color = ClosedTint;
            Button.Sprite = UnSelectedButton;
        }
    }

    /// <summary>Closes the settings panel without a sound, also when it is already closed.</summary>
    public void CloseSettings()
    {
        Showing = false;
        AllQJs.SetActive(false);
        Button.Color = ClosedTint;
        Button.Sprite = UnSelectedButton;
    }

    /// <summary>Switches every sound of the game, music and effects alike, on or off.</summary>
    public void MusicToggle()
    {
        ClickSound.Play();
        MusicOn = !MusicOn;
        MusicLoadCheck();
    }

    /// <summary>Applies <see cref="MusicOn"/> as a load restored it, without a sound.</summary>
    public void MusicLoadCheck()
    {
        World.Audio.Paused = !MusicOn;
        var picture = MusicOn ? SoundOn : SoundOff;
        MusicButton.Sprite = picture;
        MusicButton2.Sprite = picture;
    }

    /// <summary>Switches between high and low quality.</summary>
    public void QualityChange()
    {
        ClickSound.Play();
        if (Quality == LowQuality) High(switched: true);
        else if (Quality == HighQuality) Low(switched: true);
    }

    /// <summary>Applies <see cref="Quality"/> as a load restored it; the instructions note is left alone.</summary>
    public void QualityLoadCheck()
    {
        if (Quality == HighQuality) High(switched: false);
        else if (Quality == LowQuality) Low(switched: false);
    }

    /// <summary>Opens the game's page in the app store.</summary>
    public void OpenRating()
    {
        if (!World.Device.OpenUrl(GameSettings.StoreAddress))
            Log.Warning("The store page could not be opened.");
    }

    public void OpenCredits() => Credits.SetActive(true);

    public void CloseCredits() => Credits.SetActive(false);

    private void High(bool switched)
    {
        QualityButton.Sprite = QualityNormal;
        if (switched) Quality = HighQuality;
        QualityText.Text = "High Quality";
        if (switched) QualityInstructionsText.SetActive(true);
        SetKeywords(true);
        SetQualitySets(true);
    }

    private void Low(bool switched)
    {
        if (switched) QualityInstructionsText.SetActive(false);
        QualityButton.Sprite = QualityLow;
        if (switched) Quality = LowQuality;
        QualityText.Text = "Low Quality";
        SetKeywords(false);
        SetQualitySets(false);
    }

    private void SetKeywords(bool on)
    {
        Switch(Shakeing1Material, SpriteShader.ShakeKeyword, on);
        Switch(Shakeing2Material, SpriteShader.ShakeKeyword, on);
        Switch(Shadow1Material, SpriteShader.ShadowKeyword, on);
        Switch(Shadow2Material, SpriteShader.ShadowKeyword, on);
    }

    private void SetQualitySets(bool on)
    {
        SetActive(LowDisables, on);
        SetEnabled(LowAnimatorDisables, on);
        SetActive(MediumDisables, on);
        SetEnabled(MediumAnimatorDisables, on);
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

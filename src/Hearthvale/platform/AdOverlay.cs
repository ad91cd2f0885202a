/*
 * Shows one placement's advert as a timed overlay and reports to the ad service how it ended.
 * Build assembles the objects once and leaves them inactive; Open then starts a countdown that
 * Update lowers by the frame time. The countdown running out, the close button and the back action
 * all lead to End, which hides the overlay and hands over the placement with its result. Showing
 * marks the span between Open and End, and outside it both Update and End do nothing.
 */
using System.Numerics;

namespace Hearthvale.Platform;

/// <summary>The local advert's overlay: a panel, a placeholder picture, a countdown and a close button.</summary>
public sealed class AdOverlay : Component
{
    protected internal override FrameCalls FrameCalls => FrameCalls.Update;

    private readonly LocalAdService _service;
    private readonly TextLabel _countdown;
    private string _placement = "";
    /// <summary>
    /// Seconds still to run; its sign decides in Close between a skipped and a finished video.
    /// </summary>
    private float _left;
    private int _shownSeconds = -1;

    public bool Showing { get; private set; }

    /// <summary>The close button; closing before the end skips the video.</summary>
    public Button CloseButton { get; }

    private AdOverlay(LocalAdService service, TextLabel countdown, Button closeButton)
    {
        _service = service;
        _countdown = countdown;
        CloseButton = closeButton;
    }

    internal static AdOverlay Build(GameWorld world, LocalAdService service)
    {
        var root = world.CreateObject("AdOverlay");
        root.AddComponent(new Canvas { SortOrder = 1000 });
        var size = world.Camera.ScreenSize;
        var panel = world.CreateObject("AdPanel", root);
        // The panel sits at half the screen size, so the offsets of its children below count from
        // there.
        panel.LocalPosition = new Vector3(size / 2f, 0f);
        panel.AddComponent(new Image { Size = size, Color = Color.FromBytes(20, 16, 30, 235), RaycastTarget = true });

        var screen = world.CreateObject("AdScreen", panel);
        screen.LocalPosition = new Vector3(0f, 60f, 0f);
        screen.AddComponent(new Image { Size = new Vector2(440f, 300f), Sprite = new Sprite("ad_video"), Color = Color.White });

        var title = world.CreateObject("AdTitle", panel);
        title.LocalPosition = new Vector3(0f, 260f, 0f);
        title.AddComponent(new TextLabel { Text = "Advertisement", FontSize = 34f, Size = new Vector2(440f, 50f), Color = Color.White });

        var countdown = world.CreateObject("AdCountdown", panel);
        countdown.LocalPosition = new Vector3(0f, -140f, 0f);
        var countdownText = countdown.AddComponent(new TextLabel { FontSize = 28f, Size = new Vector2(440f, 40f), Color = Color.White });

        var close = world.CreateObject("AdClose", panel);
        close.LocalPosition = new Vector3(190f, 390f, 0f);
        close.AddComponent(new Image { Size = new Vector2(64f, 64f), Sprite = new Sprite("button_close"), Color = Color.White });
        var closeButton = close.AddComponent(new Button());

        var overlay = root.AddComponent(new AdOverlay(service, countdownText, closeButton));
        closeButton.OnClick(overlay.Close);
        // Back closes the video as its close button does: before the end it counts as skipped.
        world.Closables.Register(root, overlay.Close);
        root.SetActive(false);
        return overlay;
    }

    internal void Open(string placement)
    {
        _placement = placement;
        _left = LocalAdService.VideoSeconds;
        // No countdown shows -1, so the call below writes the label even if the last video ended
        // on the same number.
        _shownSeconds = -1;
        Showing = true;
        GameObject.SetActive(true);
        ShowCountdown();
    }

    /// <summary>Closes the overlay; before the countdown ran out, the video counts as skipped.</summary>
    public void Close() => End(_left > 0 ? ShowResult.Skipped : ShowResult.Finished);

    protected internal override void Update()
    {
        if (!Showing) return;
        _left -= Time.DeltaTime;
        if (_left <= 0)
        {
            End(ShowResult.Finished);
            return;
        }
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Rounded up, so 4.2 seconds left reads 5 and the last second reads 1; Update ends the
        // video before a 0 could show.
        int seconds = (int)MathF.Ceiling(_left);
        // Update comes here every frame, but the text is rebuilt only when the whole second
        // changes.
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _countdown.Text = $"Reward in {seconds} s";
    }

    private void End(ShowResult result)
    {
        // A second end, such as a close after the countdown ran out, reports nothing.
        if (!Showing) return;
        // Cleared before the service is told, so an Open made from within that call is not undone
        // here.
        Showing = false;
        GameObject.SetActive(false);
        _service.Finished(_placement, result);
    }
}

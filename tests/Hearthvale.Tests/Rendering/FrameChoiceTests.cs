using System.Numerics;
using Hearthvale.Desktop.Render;
using Hearthvale.Desktop.Render.Kept;

namespace Hearthvale.Tests.Rendering;

/// <summary>
/// How each frame reaches the window: while the camera moves it is drawn once straight into the
/// window and the kept picture is not painted; the first frame that stands still paints the kept
/// picture whole, and the frames after it only where something changed.
/// </summary>
public sealed class FrameChoiceTests
{
    private static readonly Vector2 Reference = new(540f, 960f);

    private static FrameKey At(float cameraY, int width = 540, int height = 960, float shakeX = 0f)
        => new(width, height, Letterbox.Fit(width, height, Reference), new Vector3(0f, cameraY, -10f), new Vector2(shakeX, 0f), 0.104f);

    // The ways frame by frame, a letter each: S straight into the window, W the kept picture painted whole, P painted in part.
    private static char Letter(FrameWay way) => way switch
    {
        FrameWay.Straight => 'S',
        FrameWay.KeptWhole => 'W',
        _ => 'P',
    };

    public static TheoryData<string, float[], string> Cameras => new()
    {
        {
            "resting, then a scroll, then resting again",
            [5f, 5f, 5f, 6f, 7f, 8f, 8f, 8f],
            "SWPSSSWP"
        },
        {
            // A frame in the middle of a scroll where no game step ran stands still for one frame.
            "a scroll with one still frame inside it",
            [5f, 5f, 6f, 6f, 7f, 7f],
            "SWSWSW"
        },
        {
            // Back where the kept picture was painted: it shows an older frame, so it is painted whole.
            "a scroll away and back",
            [5f, 5f, 5f, 6f, 5f, 5f, 5f],
            "SWPSSWP"
        },
        {
            // Moving by the smallest step a float takes is moving.
            "the smallest move",
            [5f, 5f, 5f, MathF.BitIncrement(5f), MathF.BitIncrement(5f)],
            "SWPSW"
        },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void A_moving_camera_is_drawn_straight_and_the_frame_it_rests_at_is_kept_whole_once(string name, float[] cameraY, string ways)
    {
        var choice = new FrameChoice();
        var chosen = string.Concat(cameraY.Select(y => Letter(choice.Choose(At(y), keeping: true, resizing: false))));
        Assert.True(ways == chosen, $"{name}: {chosen}");
    }

    [Fact]
    public void A_shake_a_new_window_size_or_a_resize_make_the_kept_picture_out_of_date()
    {
        var choice = new FrameChoice();
        choice.Choose(At(5f), true, false);
        Assert.Equal(FrameWay.KeptWhole, choice.Choose(At(5f), true, false));
        Assert.Equal(FrameWay.Straight, choice.Choose(At(5f, shakeX: 0.2f), true, false));
        Assert.Equal(FrameWay.KeptWhole, choice.Choose(At(5f, shakeX: 0.2f), true, false));
        Assert.Equal(FrameWay.Straight, choice.Choose(At(5f, 720, 1280, 0.2f), true, false));
        Assert.Equal(FrameWay.KeptWhole, choice.Choose(At(5f, 720, 1280, 0.2f), true, false));
        Assert.Equal(FrameWay.KeptInPart, choice.Choose(At(5f, 720, 1280, 0.2f), true, false));
        // The frame a resize arrives in is drawn straight, even where its key stands still.
        Assert.Equal(FrameWay.Straight, choice.Choose(At(5f, 720, 1280, 0.2f), true, true));
        Assert.Equal(FrameWay.KeptWhole, choice.Choose(At(5f, 720, 1280, 0.2f), true, false));
    }

    [Fact]
    public void A_frame_drawn_with_keeping_off_leaves_the_kept_picture_as_it_was()
    {
        // A frame drawn whole straight into the window with keeping off does not touch the kept picture.
        var choice = new FrameChoice();
        choice.Choose(At(5f), true, false);
        Assert.Equal(FrameWay.KeptWhole, choice.Choose(At(5f), true, false));
        Assert.Equal(FrameWay.Straight, choice.Choose(At(5f), false, false));
        Assert.Equal(FrameWay.KeptInPart, choice.Choose(At(5f), true, false));
        Assert.Equal(FrameWay.Straight, choice.Choose(At(5f), false, false));
        // Moving, the frame kept and the one drawn to compare are both drawn straight.
        Assert.Equal(FrameWay.Straight, choice.Choose(At(6f), true, false));
        Assert.Equal(FrameWay.Straight, choice.Choose(At(6f), false, false));
        Assert.Equal(FrameWay.Straight, choice.Choose(At(7f), true, false));
        Assert.Equal(FrameWay.Straight, choice.Choose(At(7f), false, false));
        Assert.Equal(FrameWay.KeptWhole, choice.Choose(At(7f), true, false));
    }

    public static TheoryData<string, float[], string> CamerasInWindow => new()
    {
        {
            // The frame drawn straight into the window's buffer is the one kept there.
            "resting, then a scroll, then resting again",
            [5f, 5f, 5f, 6f, 7f, 8f, 8f, 8f],
            "SPPSSSPP"
        },
        {
            "a scroll with one still frame inside it",
            [5f, 5f, 6f, 6f, 7f, 7f],
            "SPSPSP"
        },
        {
            "a scroll away and back",
            [5f, 5f, 5f, 6f, 5f, 5f, 5f],
            "SPPSSPP"
        },
    };

    [Theory]
    [MemberData(nameof(CamerasInWindow))]
    public void Kept_in_the_window_the_first_frame_that_stands_still_is_painted_in_part(string name, float[] cameraY, string ways)
    {
        var choice = new FrameChoice(inWindow: true);
        var chosen = string.Concat(cameraY.Select(y => Letter(choice.Choose(At(y), keeping: true, resizing: false))));
        Assert.True(ways == chosen, $"{name}: {chosen}");
    }

    [Fact]
    public void Kept_in_the_window_a_frame_drawn_without_keeping_a_resize_or_a_foreign_frame_leave_nothing_kept()
    {
        var choice = new FrameChoice(inWindow: true);
        choice.Choose(At(5f), true, false);
        Assert.Equal(FrameWay.KeptInPart, choice.Choose(At(5f), true, false));
        // Drawn into the window with keeping off, the window's buffer no longer holds a kept frame.
        Assert.Equal(FrameWay.Straight, choice.Choose(At(5f), false, false));
        Assert.Equal(FrameWay.KeptWhole, choice.Choose(At(5f), true, false));
        Assert.Equal(FrameWay.KeptInPart, choice.Choose(At(5f), true, false));
        Assert.Equal(FrameWay.Straight, choice.Choose(At(5f), true, true));
        Assert.Equal(FrameWay.KeptWhole, choice.Choose(At(5f), true, false));
        Assert.Equal(FrameWay.KeptInPart, choice.Choose(At(5f), true, false));
        // Something else drew into the window (or swapped it).
        choice.Forget();
        Assert.Equal(FrameWay.KeptWhole, choice.Choose(At(5f), true, false));
        Assert.Equal(FrameWay.KeptInPart, choice.Choose(At(5f), true, false));
    }
}

using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

public static partial class TextStyles
{
    /// <summary>A speech typed on the tutorial's speech bubble.</summary>
    public static readonly TextStyle TutorialSpeech = new(22f, Ink);

    /// <summary>A step's hint on the panel beside the speakers' portraits.</summary>
    public static readonly TextStyle TutorialHint = new(19f, Ink);

    /// <summary>A step's task on the banner over the village.</summary>
    public static readonly TextStyle TutorialTask = new(20f, Color.White, Outline: true);

    /// <summary>A side tutorial's task on its panel.</summary>
    public static readonly TextStyle SideTutorialTask = new(20f, Ink);

    /// <summary>The caption of the tutorial's next button.</summary>
    public static readonly TextStyle TutorialNextCaption = ButtonCaption(26f);

    /// <summary>The caption of the tutorial's skip button.</summary>
    public static readonly TextStyle TutorialSkipCaption = ButtonCaption(24f);

    /// <summary>The note an info button shows in the village, in world units.</summary>
    public static readonly TextStyle InfoNote = new(2f, Ink);
}

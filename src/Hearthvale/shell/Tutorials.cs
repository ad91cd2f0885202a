using Hearthvale.Platform;

namespace Hearthvale.Shell;

/// <summary>The guided tutorial with its side tutorials and info texts.</summary>
public sealed class Tutorials : Component
{
    public bool ChallengeTutorialDone;
    public bool ChallengeTutorialStarted;
    public bool ChallengeTutorialWaiting;
    public GameObject ChallengeTutorialPieces = null!;
    public GameObject CharacterLeft = null!;
    public GameObject SpeechBubble = null!;
    public Sprite? Crafter;
    public Sprite? Marketer;
    public Sprite? King;

    /// <summary>Ends the challenge side tutorial while it runs.</summary>
    public void ChallengeTutEnd()
    {
        if (!ChallengeTutorialStarted) return;
        ChallengeTutorialDone = true;
        ChallengeTutorialWaiting = false;
        ChallengeTutorialStarted = false;
    }
}

using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

public sealed partial class Tutorials
{
    /// <summary>The speech bubble's scale with its tail towards a speaker on the left.</summary>
    public static readonly Vector3 LeftSpeakerBubble = new(-5.4f, -2.54f, 1f);

    /// <summary>The speech bubble's scale with its tail towards a speaker on the right.</summary>
    public static readonly Vector3 RightSpeakerBubble = new(5.4f, -2.54f, 1f);

    private const string TypingRoutine = nameof(ShowText);
    private const string FadeRoutine = "CloudFade";

    /// <summary>
    /// Types <paramref name="fullText"/> into <paramref name="TextObject"/> one letter at a time; the next
    /// button answers once the last letter has stood for its pause.
    /// </summary>
    public IEnumerator<Wait> ShowText(string fullText, TextLabel TextObject)
    {
        Speech.NextButton.Interactable = false;
        CanProgressTutorial = false;
        // Pauses are counted from the start, so letters keep their pace on whole frames.
        double due = Time.Time;
        for (int n = 0; n <= fullText.Length; n++)
        {
            currentText = fullText[..n];
            TextObject.Text = currentText;
            due += textletterdelay;
            yield return Wait.ForSeconds((float)(due - Time.Time));
        }
        CanProgressTutorial = true;
        Speech.NextButton.Interactable = true;
    }

    /// <summary>
    /// Fades the cloud image out over about two seconds, then hides the opening cover. It stops
    /// only itself: a speech being typed and the info texts go on. The float has no effect: the rate is fixed.
    /// </summary>
    public IEnumerator<Wait> FadeTextToZeroAlpha(float t)
    {
        var image = Speech.CloudImage;
        image.Color = image.Color with { A = 1f };
        image.Color = image.Color with { A = image.Color.A - 0.5f * Time.DeltaTime };
        while (true)
        {
            yield return Wait.Frame;
            if (image.Color.A <= 0f) break;
            image.Color = image.Color with { A = image.Color.A - 0.5f * Time.DeltaTime };
        }
        Speech.CloudCover.SetActive(false);
    }

    /// <summary>The cloud over the whole village, opaque and taking every press beneath it.</summary>
    private void ShowCloud()
    {
        StopRoutine(FadeRoutine);
        Speech.CloudCover.SetActive(true);
        Speech.CloudImage.Color = Color.White;
        Speech.CloudImage.RaycastTarget = true;
    }

    /// <summary>Types a speech into the speech panel.</summary>
    private void Speak(string speech)
    {
        // A new speech replaces one still being typed, so two never type over each other.
        StopRoutine(TypingRoutine);
        StartRoutine(ShowText(speech, Speech.SpokenText), TypingRoutine);
    }

    // A cloud that is going takes no more presses: what it uncovers answers at once.
    private void StartCloudFade()
    {
        Speech.CloudImage.RaycastTarget = false;
        StopRoutine(FadeRoutine);
        StartRoutine(FadeTextToZeroAlpha(1f), FadeRoutine);
    }

    // The step's speaker beside the bubble, the bubble's tail turned to the left face when there is one.
    private void Say(TutorialSpeaker speaker)
    {
        if (!speaker.Changes) return;
        ShowPortrait(Speech.CharacterLeft, speaker.Left);
        ShowPortrait(Speech.CharacterRight, speaker.Right);
        if (speaker.Left is not null) Speech.SpeechBubble.LocalScale = LeftSpeakerBubble;
        else if (speaker.Right is not null) Speech.SpeechBubble.LocalScale = RightSpeakerBubble;
    }

    /// <summary>Takes both speakers' portraits away.</summary>
    public void HideSpeakers()
    {
        Speech.CharacterLeft.SetActive(false);
        Speech.CharacterRight.SetActive(false);
    }

    private void ShowPortrait(GameObject character, TutorialPortrait? face)
    {
        character.SetActive(face is not null);
        if (face is { } shown && character.GetComponent<Image>() is { } image) image.Sprite = Portrait(shown);
    }

    /// <summary>The portrait sprite of a face.</summary>
    public Sprite? Portrait(TutorialPortrait face) => face switch
    {
        TutorialPortrait.King => King,
        TutorialPortrait.Dragon => Dragon,
        TutorialPortrait.Worker => Worker,
        TutorialPortrait.Crafter => Crafter,
        TutorialPortrait.Marketer => Marketer,
        TutorialPortrait.Researcher => Researcher,
        _ => Challenger,
    };
}

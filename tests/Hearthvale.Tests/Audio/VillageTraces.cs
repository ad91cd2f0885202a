using Hearthvale.Platform;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Tests.Audio;

/// <summary>
/// What the game asked the audio device to play over a few minutes of four villages a player meets:
/// one just past the tutorial, a late one grown by the game's own purchases, a busy one with every
/// lane and cart at work, and the late one again just after a quit and a load. Made once for the
/// tests that listen to them.
/// </summary>
public sealed class VillageTraces : IDisposable
{
    public const double Seconds = 180;

    public VillageTraces()
    {
        using (var early = new VillageRun(seed: 5, tutorial: Hearthvale.Scene.TutorialStart.Guided))
        {
            GrownVillage.Early(early.Game);
            Early = Record(early.Game);
        }
        using (var busy = new VillageRun(seed: 5, tutorial: Hearthvale.Scene.TutorialStart.Guided))
        {
            GrownVillage.Early(busy.Game);
            BusyVillage.SetInFullSwing(busy.Game);
            busy.Game.RunSeconds(10);
            Busy = Record(busy.Game);
        }
        using var run = new SaveRun(Hearthvale.Scene.TutorialStart.Guided);
        GrownVillage.Late(run.Game);
        Late = Record(run.Game);
        run.Restart(TimeSpan.Zero);
        Reload = Record(run.Game);
    }

    public RecordedAudio Early { get; }
    public RecordedAudio Late { get; }
    public RecordedAudio Busy { get; }
    public RecordedAudio Reload { get; }

    public RecordedAudio this[string village] => village switch
    {
        "early" => Early,
        "late" => Late,
        "busy" => Busy,
        "reload" => Reload,
        _ => throw new ArgumentOutOfRangeException(nameof(village)),
    };

    public static bool IsCart(object source) => source is SoundSource { Clip: Hearthvale.Scene.Sounds.Cart };

    public static bool IsMusic(object source) => source is SoundSource { Clip: Hearthvale.Scene.Sounds.Music };

    /// <summary>The carts' drive sources of a trace, in the order they first played.</summary>
    public static List<SoundSource> Carts(RecordedAudio trace)
        => trace.Calls.Where(c => c.Played && IsCart(c.Source)).Select(c => c.Source).Distinct().ToList();

    /// <summary>
    /// The offline mix of a village's trace, all of it (<paramref name="part"/> "mix"), or only its
    /// "music", its "carts", or "cart N" (the Nth cart to drive); worked out once each.
    /// </summary>
    public float[] Heard(string village, string part)
    {
        if (_heard.TryGetValue((village, part), out var done)) return done;
        var trace = this[village];
        var carts = Carts(trace);
        Predicate<object>? heard = part switch
        {
            "mix" => null,
            "music" => IsMusic,
            "carts" => IsCart,
            _ when part.StartsWith("clip ", StringComparison.Ordinal) => s => s is SoundSource source && source.Clip == part[5..],
            _ when part.StartsWith("cart ", StringComparison.Ordinal) => s => s == carts[int.Parse(part[5..], System.Globalization.CultureInfo.InvariantCulture) - 1],
            _ => throw new ArgumentOutOfRangeException(nameof(part)),
        };
        var mix = trace.Mix();
        var samples = mix.Render(Seconds, heard);
        _heard[(village, part)] = samples;
        if (heard is null) _limiter[village] = (20 * MathF.Log10(mix.PeakBeforeLimiter), mix.DeepestCutDb);
        return samples;
    }

    /// <summary>The whole mix's highest sample before the limiter (dBFS) and the limiter's deepest cut (dB).</summary>
    public (float PeakDb, float CutDb) Limiter(string village)
    {
        Heard(village, "mix");
        return _limiter[village];
    }

    private readonly Dictionary<(string, string), float[]> _heard = new();
    private readonly Dictionary<string, (float, float)> _limiter = new();

    public void Dispose() { }

    private static RecordedAudio Record(Hearthvale.Scene.HeadlessGame game)
    {
        var audio = new RecordedAudio(game.World, heardSoFar: true);
        game.RunSeconds(Seconds);
        return audio;
    }
}

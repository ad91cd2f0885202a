namespace Hearthvale.Scene;

/// <summary>The names of the game's sound clips; the window synthesises one sound for each.</summary>
public static class Sounds
{
    public const string Coin = "coin";          // soft, short two-note coin chime
    public const string LevelUp = "level_up";   // short rising jingle
    public const string Drop = "drop";          // soft thud of a sack set down
    public const string Collect = "collect";    // quick rustle/chop when gathering ends
    public const string Click = "click";        // interface click
    public const string Lock = "lock";          // dull locked-door knock
    public const string Worker = "worker";      // cheerful "hey" blip when a worker arrives
    public const string Bird = "bird";          // chirp
    public const string Dragon = "dragon";      // low roar
    public const string Win = "win";            // fanfare
    public const string Gem = "gem";            // glassy sparkle
    public const string Music = "music";                    // calm looping village tune
    public const string ChallengeMusic = "challenge_music"; // quick looping drum beat for a challenge
    public const string Clock = "clock";                    // a clock ticking through the last five seconds of a duel
    public const string Hit = "hit";                        // dull thwack of a blow landing
    public const string CardFlip = "card_flip";             // quick paper flick
    public const string Horn = "horn";                      // short horn call: a challenger has arrived
    public const string Wings = "wings";                    // slow heavy wing beats, looping while the dragon flies
    public const string Horse = "horse";                    // clip-clop of hooves and a short whinny: a cart is bought
    public const string Upgrade = "upgrade";                // bright shimmering arpeggio: a lane's look has grown
    public const string Cart = "cart";                      // wheels rolling and hooves at a walk, looping while a cart drives
}

using Hearthvale.Platform;

namespace Hearthvale.Core.Challenges;

/// <summary>
/// The coin the throne room can send to the coin counter: its template, the throne room's spot it
/// starts from, the camera that puts that spot on the screen, and the interface root it flies under.
/// </summary>
public sealed class SentCoin
{
    public required GameObject CoinTemplate { get; init; }
    public required GameObject Origin { get; init; }
    public required GameCamera Camera { get; init; }
    public required GameObject InterfaceRoot { get; init; }
}

namespace Hearthvale.Scene;

/// <summary>
/// Draw order of the village itself, bottom to top. Every picture and text placed in the world takes
/// one of these, so what covers what is read here and nowhere else. Within one layer the camera's
/// sort axis puts what stands lower on the screen in front.
/// </summary>
public enum WorldLayer
{
    /// <summary>The ground: grass, paths and roads.</summary>
    Ground = 0,
    /// <summary>What runs along the ground: worker paths, the cart road, the conveyor, the drifting clouds.</summary>
    Track = 1,
    /// <summary>Edges and fittings of the ground: fences, kerbs, the chute, cart bays, a lane's conveyor belts, trees and rocks.</summary>
    Border = 2,
    /// <summary>Buildings: the throne, lane stations, resource points, benches, stalls, a lane's sign board.</summary>
    Building = 3,
    /// <summary>Lying on a building or the ground: area titles, sign names, lane and store icons, the crafting board, a worker's dust and back sack, a locked lane's barricade.</summary>
    Marking = 4,
    /// <summary>Figures: workers, villagers, crafters, shoppers, a cart's tap area and smoke, the crafting board's lines, the challenger's stand.</summary>
    Figure = 5,
    /// <summary>What a figure holds or a building shows: crates, tools, a cart's body and horse, the station lamp, alerts, the challenge's pieces.</summary>
    Prop = 6,
    /// <summary>The village's coin buttons (upgrade tracks, cart and stall purchases, the workshop's two), and the back of the bar under a cart's button.</summary>
    CoinButton = Prop,
    /// <summary>On a prop: bar backs (a track's step bar, the worker countdown's frame), a cart's load, a grade figure on its star, captions on the throne room's buttons.</summary>
    OnProp = 7,
    /// <summary>The coin on a coin button, and the fill of the bar under a cart's button.</summary>
    OnCoinButton = OnProp,
    /// <summary>The fill of bars (a track's step bar, the worker countdown), a worker's sack mark, a cart's crates.</summary>
    Fill = 8,
    /// <summary>Over figures: the speed effect, goods icons, stock numbers, a cart's front and driver, a stall's level burst, the challenge hand.</summary>
    Overlay = 9,
    /// <summary>A station's gain number; a cart's roof and its bar's back.</summary>
    Raised = 10,
    /// <summary>The mark where a worker was tapped; a cart's bar fill.</summary>
    Marker = 11,
    /// <summary>The shade over a locked lane, under its unlock button.</summary>
    LaneShade = Marker,
    /// <summary>The birds crossing the sky; a cart's loader and its load count.</summary>
    Sky = 12,
    /// <summary>The burst that plays where a track's upgrade lands (station, belts or resource points).</summary>
    UpgradeBurst = Sky,
    /// <summary>A locked lane's unlock button, on its shade.</summary>
    UnlockButton = Sky,
    /// <summary>A cart's loading glow, the top of a cart's parts.</summary>
    CartGlow = 13,
    /// <summary>The padlock and the coin on a locked lane's unlock button.</summary>
    OnUnlockButton = CartGlow,
    /// <summary>
    /// Over the carts: the backs of the lane texts and bars a cart drives past, and the click marks of
    /// carts and the workshop, so a cart passing or loading never hides what the player reads.
    /// </summary>
    OverCartsBack = CartGlow + 1,
    /// <summary>The lane texts and bars themselves, over their backs.</summary>
    OverCarts = OverCartsBack + 1,
    /// <summary>The captions and prices written on the village's coin buttons and unlock buttons.</summary>
    ButtonCaption = 20,
    /// <summary>A track button's level badge, over its caption.</summary>
    LevelBadge = 21,
    /// <summary>The planks that block a feature's buttons (workshop, stalls, the next lane) until its notice takes them away.</summary>
    FeatureBlocker = 22,
    /// <summary>The padlock and the caption on a blocker's plank.</summary>
    OnFeatureBlocker = 23,

    // ---- The tutorial: above every lane picture and caption. ----

    /// <summary>The tutorial's covers, which dim what a step does not use.</summary>
    TutorialCover = 24,
    /// <summary>A tutorial lock: the veil over a button, or the field's, that takes the press.</summary>
    TutorialLock = 25,
    /// <summary>The padlock on a tutorial lock.</summary>
    TutorialPadlock = 26,
    /// <summary>The tutorial's hands, and the info buttons with their notes.</summary>
    TutorialHand = 27,
    /// <summary>The text on an info note.</summary>
    InfoNoteText = 28,
}

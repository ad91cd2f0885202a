using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.LaneUpgrades;

public sealed partial class Upgrades
{
    /// <summary>The lane (1 … 8) whose countdown the next <see cref="WorkerCheck"/> redraws; each milestone sets it.</summary>
    public int WorkerCheckResource;

    /// <summary>A feature notice is open; the side tutorials wait while it is.</summary>
    public bool IsNotif;

    public bool ShownCraftingNotif;
    public bool ShownMarketNotif;
    public bool ShownUnlockNotif;

    /// <summary>The Food lane's total levels that open the crafting, market and Wood notices.</summary>
    public const int CraftingNoticeLevel = 4, MarketNoticeLevel = 6, WoodNoticeLevel = 8;

    /// <summary>What the crafting, market and Wood notices take away from the interface.</summary>
    public GameObject? BlockCrafting;
    public GameObject? BlockMarket;
    public GameObject? BlockResource;

    /// <summary>The notice popup, its text and the speaker's portrait at its left end.</summary>
    public GameObject? Notif;
    public TextLabel? NotifBoxText;
    public Image? NoticePortrait;

    /// <summary>
    /// Redraws the countdown of lane <see cref="WorkerCheckResource"/>: workers arrive at total levels 1, 3,
    /// 5, 7 and 9 and the lane automates at 2; from 9 on the countdown is gone for good.
    /// </summary>
    public void WorkerCheck()
    {
        if (Resources.FromNumber(WorkerCheckResource) is not { } kind) return;
        var lane = Lane(kind);
        float t = lane.TotalLevel;
        var text = lane.WorkerUnlockCountdownText;

        if (t < 9 && t != 0 && t != 1 && t != 3 && t != 5 && t != 7) SetText(text, "New Worker in 1 level");
        else if (t > 2 && t < 8) SetText(text, "New Worker in 2 levels");

        if (t < 0) return;
        if (t == 2) SetText(text, "New Worker in 1 levels");
        float? scale = t switch
        {
            2 => 1f,
            3 or 4 => 0.72f,
            5 or 6 => 0.45f,
            7 or 8 => 0.2f,
            _ => null,
        };
        if (scale is { } y && lane.WorkerUnlockBkground is { IsDestroyed: false } bar) bar.LocalScale = new Vector3(1f, y, 1f);
        if (t >= 9)
        {
            DestroyIfPresent(lane.WorkerUnlockBkground);
            DestroyIfPresent(lane.TextBkground);
            DestroyIfPresent(lane.WorkerUnlockCountdownText?.GameObject);
        }
        if (t == 0 || t == 1) SetText(text, "Automation in 1 level");
    }

    /// <summary>
    /// The countdown of the milestone's lane, and one more worker reveal for every lane at total level 10 or
    /// more whose next lane is not open yet.
    /// </summary>
    public void UnlockCheck()
    {
        WorkerCheck();
        int unlocked = View.Hub.ResourcesUnlocked;
        foreach (var kind in Resources.All)
            if (Lane(kind).TotalLevel >= 10 && unlocked <= (int)kind) View.Locks.WorkerUnlock();
    }

    /// <summary>The three notices the Food lane's total level opens, each once.</summary>
    protected internal override void Update()
    {
        float food = Lane(ResourceKind.Food).TotalLevel;
        if (food >= CraftingNoticeLevel && IsPresent(BlockCrafting) && !ShownCraftingNotif)
        {
            OpenNotice(BlockCrafting, "Crafting Upgrades are now unlocked!", View.Tutorials.Crafter);
            ShownCraftingNotif = true;
        }
        if (food >= MarketNoticeLevel && IsPresent(BlockMarket) && !ShownMarketNotif)
        {
            OpenNotice(BlockMarket, "You can now upgrade Market stalls!", View.Tutorials.Marketer);
            ShownMarketNotif = true;
        }
        if (food >= WoodNoticeLevel && IsPresent(BlockResource) && !ShownUnlockNotif)
        {
            OpenNotice(BlockResource, "Wood is now available to purchase!", View.Tutorials.King);
            ShownUnlockNotif = true;
        }
    }

    /// <summary>The popup's close control.</summary>
    public void ClosePopup()
    {
        if (!IsNotif) return;
        Notif?.SetActive(false);
        IsNotif = false;
    }

    /// <summary>Takes away the blockers of notices an earlier session already showed; run by the load.</summary>
    public void LoadingCheckBlocks()
    {
        if (ShownCraftingNotif) DestroyIfPresent(BlockCrafting);
        if (ShownMarketNotif) DestroyIfPresent(BlockMarket);
        if (ShownUnlockNotif) DestroyIfPresent(BlockResource);
    }

    private void OpenNotice(GameObject? blocker, string text, Sprite? portrait)
    {
        DestroyIfPresent(blocker);
        if (NotifBoxText is not null) NotifBoxText.Text = text;
        Notif?.SetActive(true);
        // The speaker stands on the notice's own panel, so the tutorial's portraits and bubble are left alone.
        if (NoticePortrait is not null) NoticePortrait.Sprite = portrait;
        IsNotif = true;
    }

    private static bool IsPresent(GameObject? obj) => obj is { IsDestroyed: false };

    private void DestroyIfPresent(GameObject? obj)
    {
        if (IsPresent(obj)) World.Destroy(obj!);
    }

    private static void SetText(TextLabel? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}

namespace Hearthvale.Desktop;

/// <summary>
/// How large each picture is at most drawn on the reference screen, as a share of its design size
/// along its narrower stretch, so that it is painted no larger than twice that. A name stands for
/// its later looks and stages too ("worker" for "worker_look_3", "icon_food" for "icon_food_2").
/// The picture size test sweeps every screen and the whole village and holds this table to what is
/// drawn; a picture missing here is painted at its painter's full detail.
/// </summary>
internal static class ShownSizes
{
    private static readonly Dictionary<string, float> Largest = new()
    {
        ["advert_coins"] = 1.05f,
        ["advert_gems"] = 1.05f,
        ["advert_play"] = 1.42f,
        ["alert"] = 1.07f,
        ["arrow_down"] = 1.07f,
        ["background_bird"] = 0.72f,
        ["banner"] = 1f,
        ["bar_back"] = 1f,
        ["bar_fill"] = 0.94f,
        ["bird"] = 1.44f,
        ["bird_shadow"] = 0.7f,
        ["blocker"] = 1f,
        ["bottom_bar"] = 1f,
        ["bush"] = 0.72f,
        ["button_green"] = 1f,
        ["button_greyed"] = 1f,
        ["button_red"] = 1f,
        ["button_movement"] = 0.78f,
        ["button_quality"] = 0.78f,
        ["button_storage"] = 0.78f,
        ["button_unlock"] = 1f,
        ["button_wood"] = 1f,
        ["cart"] = 0.35f,
        ["cart_bay"] = 1.93f,
        ["cart_front"] = 1.1f,
        ["cart_load"] = 1.17f,
        ["cart_main"] = 1.1f,
        ["cart_top"] = 1.15f,
        ["chute"] = 1.44f,
        ["click_marker"] = 0.91f,
        ["clock"] = 1.6f,
        ["coin"] = 1.73f,
        ["coin_small"] = 0.96f,
        ["conveyor"] = 1.32f,
        ["craft_smoke"] = 0.96f,
        ["crafter"] = 0.96f,
        ["crate"] = 0.85f,
        ["dove"] = 1.15f,
        ["dragon_shadow"] = 0.93f,
        ["driver_back"] = 1.14f,
        ["driver_front"] = 1.16f,
        ["fence"] = 0.64f,
        ["gear"] = 1.45f,
        ["gear_selected"] = 1.45f,
        ["gem"] = 1.27f,
        ["goal_research"] = 0.94f,
        ["goal_slot"] = 1f,
        ["goal_toggle_hide"] = 1.21f,
        ["goal_toggle_show"] = 1.21f,
        ["horse_front"] = 1.16f,
        ["icon_clay"] = 0.69f,
        ["icon_coal"] = 0.69f,
        ["icon_diamond"] = 0.69f,
        ["icon_food"] = 0.91f,
        ["icon_herbs"] = 0.69f,
        ["icon_iron"] = 0.69f,
        ["icon_stone"] = 0.69f,
        ["icon_wood"] = 0.69f,
        ["info"] = 0.96f,
        ["lamp"] = 0.83f,
        ["loader"] = 1.05f,
        ["locked"] = 0.69f,
        ["panel"] = 1f,
        ["path"] = 0.97f,
        ["pointer"] = 1.21f,
        ["portrait_challenger"] = 0.97f,
        ["portrait_crafter"] = 0.97f,
        ["portrait_dragon"] = 0.97f,
        ["portrait_king"] = 0.97f,
        ["portrait_marketer"] = 0.97f,
        ["portrait_researcher"] = 0.97f,
        ["portrait_worker"] = 0.97f,
        ["quality_high"] = 1.6f,
        ["quality_low"] = 1.6f,
        ["quick_jump_off"] = 1.13f,
        ["quick_jump_on"] = 1.13f,
        ["research_button"] = 1.25f,
        ["research_button_lit"] = 1.25f,
        ["research_cart_movement"] = 1.63f,
        ["research_cart_storage"] = 1.63f,
        ["research_crafting_speed"] = 1.63f,
        ["research_market_speed"] = 1.63f,
        ["research_resource_collection"] = 1.63f,
        ["research_worker_speed"] = 1.63f,
        ["resource_cut_clay"] = 1f,
        ["resource_cut_coal"] = 1f,
        ["resource_cut_diamond"] = 1f,
        ["resource_cut_food"] = 1f,
        ["resource_cut_herbs"] = 1f,
        ["resource_cut_iron"] = 1f,
        ["resource_cut_stone"] = 1f,
        ["resource_cut_wood"] = 1f,
        ["resource_full_clay"] = 1f,
        ["resource_full_coal"] = 1f,
        ["resource_full_diamond"] = 1f,
        ["resource_full_food"] = 1f,
        ["resource_full_herbs"] = 1f,
        ["resource_full_iron"] = 1f,
        ["resource_full_stone"] = 1f,
        ["resource_full_wood"] = 1f,
        ["road_stone"] = 0.9f,
        ["road_wood"] = 0.9f,
        ["rock"] = 0.72f,
        ["shopper"] = 0.96f,
        ["sign"] = 1.01f,
        ["skeleton_soldier"] = 1.93f,
        ["sound_off"] = 1.6f,
        ["sound_on"] = 1.6f,
        ["speed_effect"] = 1f,
        ["stall"] = 0.35f,
        ["stall_closed"] = 1.66f,
        ["star"] = 0.94f,
        ["tap_target"] = 1.09f,
        ["tool_clay"] = 0.72f,
        ["tool_coal"] = 0.72f,
        ["tool_diamond"] = 0.72f,
        ["tool_food"] = 0.72f,
        ["tool_herbs"] = 0.72f,
        ["tool_iron"] = 0.72f,
        ["tool_stone"] = 0.72f,
        ["tool_wood"] = 0.72f,
        ["top_bar"] = 1f,
        ["tree"] = 0.44f,
        ["vibrate_off"] = 1.4f,
        ["vibrate_on"] = 1.4f,
        ["villager"] = 0.88f,
        ["workbench"] = 0.35f,
        ["worker"] = 0.69f,
    };

    /// <summary>The recipe with its largest shown size, when the table knows it.</summary>
    public static SpriteRecipe Apply(SpriteRecipe recipe)
    {
        if (Largest.TryGetValue(recipe.Name, out float shown) || Largest.TryGetValue(Stem(recipe.Name), out shown))
            return recipe with { Shown = shown };
        return recipe;
    }

    // "worker_look_3" and "icon_food_2" are looks of "worker" and "icon_food".
    private static string Stem(string name)
    {
        if (SpriteCatalog.LookOf(name) is { } look) return look.Name;
        int at = name.LastIndexOf('_');
        return at > 0 && int.TryParse(name.AsSpan(at + 1), out _) ? name[..at] : name;
    }
}

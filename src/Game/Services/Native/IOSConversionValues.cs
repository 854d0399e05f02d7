/*
 * Looks up the whole number for an event name in a fixed table. Contains tells whether a name is
 * listed, and Get expects a listed name, so a caller with an arbitrary event name has to ask
 * Contains first. Nothing changes the table after it is built.
 */
namespace Quillon.Game.Services.Native;

/// <summary>The conversion value that each milestone event stands for, on platforms that report such values.</summary>
public static class IOSConversionValues
{
    /// <summary>
    /// The values run from 1 to 56 without gap or repeat, and mix the kinds of milestone: login_1D
    /// is 19, between two revenue steps. The value 0 has no entry, because GameMain sends it
    /// directly for a new player. Keys match by exact case. A key written twice would not fail
    /// here, but would silently keep the later value.
    /// </summary>
    static readonly Dictionary<string, int> s_ConversionValues = new()
    {
        ["Newregister"] = 1,
        ["tutorial_step4"] = 2,
        ["tutorial_refresh"] = 3,
        ["tutorial_hint"] = 4,
        ["tutorial_rocket"] = 5,
        ["tutorial_wand"] = 6,
        ["complete_lv1"] = 7,
        ["complete_lv3"] = 8,
        ["complete_lv5"] = 9,
        ["complete_lv7"] = 10,
        ["complete_lv10"] = 11,
        ["complete_lv15"] = 12,
        ["complete_lv20"] = 13,
        ["complete_lv25"] = 14,
        ["Total_Ads_Revenue_003"] = 15,
        ["Total_Ads_Revenue_005"] = 16,
        ["Total_Ads_Revenue_007"] = 17,
        ["Total_Ads_Revenue_010"] = 18,
        ["login_1D"] = 19,
        ["Total_Ads_Revenue_013"] = 20,
        ["Total_Ads_Revenue_015"] = 21,
        ["Total_Ads_Revenue_020"] = 22,
        ["login_2D"] = 23,
        ["login_3D"] = 24,
        ["complete_lv30"] = 25,
        ["complete_lv35"] = 26,
        ["complete_lv40"] = 27,
        ["login_4D"] = 28,
        ["login_5D"] = 29,
        ["complete_lv50"] = 30,
        ["complete_lv80"] = 31,
        ["login_6D"] = 32,
        ["Total_Ads_Revenue_025"] = 33,
        ["Total_Ads_Revenue_030"] = 34,
        ["Total_Ads_Revenue_035"] = 35,
        ["Total_Ads_Revenue_040"] = 36,
        ["Total_Ads_Revenue_045"] = 37,
        ["Total_Ads_Revenue_050"] = 38,
        ["Total_Ads_Revenue_055"] = 39,
        ["Total_Ads_Revenue_060"] = 40,
        ["Total_Ads_Revenue_065"] = 41,
        ["Total_Ads_Revenue_070"] = 42,
        ["login_7D"] = 43,
        ["Total_Ads_Revenue_080"] = 44,
        ["Total_Ads_Revenue_090"] = 45,
        ["Total_Ads_Revenue_100"] = 46,
        ["Total_Ads_Revenue_110"] = 47,
        ["Total_Ads_Revenue_120"] = 48,
        ["Total_Ads_Revenue_130"] = 49,
        ["Total_Ads_Revenue_140"] = 50,
        ["Total_Ads_Revenue_150"] = 51,
        ["Total_Ads_Revenue_160"] = 52,
        ["complete_lv100"] = 53,
        ["complete_lv150"] = 54,
        ["complete_lv200"] = 55,
        ["login_14D"] = 56,
    };

    public static bool Contains(string key) => s_ConversionValues.ContainsKey(key);

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not listed, so there is no default value to
    /// check for.
    /// </summary>
    public static int Get(string key) => s_ConversionValues[key];
}

/*
 * Constants for the name half of the (name, value) pairs that are passed to LogManager.LogEvent.
 * Each value repeats its identifier exactly, mixed casing included, and FirebaseSdk passes names
 * on unchanged, so changing a value changes the key under which the data arrives.
 */
namespace Quillon.Game.Services.Analytics;

/// <summary>The names of the parameters that analytics events carry.</summary>
public static class EventParamConst
{
    public const string game_type = "game_type";
    public const string feather = "feather";
    public const string theme = "theme";
    public const string option = "option";
    public const string levelid = "levelid";
    public const string coins = "coins";
    public const string year = "year";
    public const string month = "month";
    public const string date = "date";
    public const string booster = "booster";
    /// <summary>
    /// For a purchase event LogManager.RevenueOf finds the product by the string value of the first
    /// parameter, whatever its name, so the position matters there and this constant does not.
    /// </summary>
    public const string ProductId = "ProductId";
    public const string coinspent = "coinspent";
    public const string extraword = "extraword";
    public const string costTime = "costTime";
    public const string score = "score";
    public const string count = "count";
    public const string event_name = "event_name";
    public const string ItemIcon = "ItemIcon";
    public const string BgId = "BgId";
    public const string name = "name";
    /// <summary>
    /// LogManager.LogEvent appends this one itself, with the user group as its value, to each event
    /// that it sends. A caller that passed it too would send the name twice.
    /// </summary>
    public const string groupId = "groupId";
    public const string stars = "stars";
    public const string country_name = "country_name";
    public const string total_score = "total_score";
    public const string day = "day";
    public const string value = "value";
    public const string currency = "currency";
    /// <summary>
    /// A separate key from theme, not another spelling of it.
    /// </summary>
    public const string themeID = "themeID";
    public const string daily_day = "daily_day";
    public const string streak = "streak";
    public const string AnswerId = "AnswerId";
    public const string welcomeDay = "welcomeDay";
    public const string adFormat = "adFormat";
    public const string login_days = "login_days";
    public const string type = "type";
    public const string ad_unit = "ad_unit";
    public const string ad_placement = "ad_placement";
    /// <summary>
    /// These six names differ only in their first letter and in ban, int or rew. A mix-up still
    /// compiles, because each is a plain string.
    /// </summary>
    public const string i_dep_ban_Number = "i_dep_ban_Number";
    public const string i_dep_int_Number = "i_dep_int_Number";
    public const string i_dep_rew_Number = "i_dep_rew_Number";
    public const string s_dep_ban_Number = "s_dep_ban_Number";
    public const string s_dep_int_Number = "s_dep_int_Number";
    public const string s_dep_rew_Number = "s_dep_rew_Number";
    public const string iaa_type_string = "iaa_type_string";
    public const string ban_data_abp = "ban_data_abp";
    public const string int_data_abp = "int_data_abp";
    public const string rew_data_abp = "rew_data_abp";
}

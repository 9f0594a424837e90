/*
 * Names the categories and actions that callers hand to AnalyticsManager.LogEvent, which turns
 * them into text by ToString and sends them with underscores as spaces, so daily_bonus is reported
 * as "daily bonus".
 */
namespace Rustmaw;

/// <summary>The vocabulary of usage reports. Only the names count.</summary>
public static class AnalyticsEvent
{
    public enum Category
    {
        premium_shop, video, subscribed, subscription, rate, retention, daily_bonus, achievements, leagues, arena,
        garage, tuning, result, result_screen, energy_cells, vip_clicked, fortune, leaderboards, settings, profile,
        cross_promotion,
    }

    /// <summary>
    /// Renaming a member changes the text that is reported, so supscription_vipclub_demo must keep
    /// its spelling for its reports to stay under one name.
    /// </summary>
    public enum Action
    {
        rubies1, rubies2, rubies3, rubies4, tokens1, tokens2, tokens3, tokens4, so, supscription_vipclub_demo,
        supscription_vipclub_week, supscription_vipclub_month, supscription_vipclub_year, ads_watched, subscribed,
        subscription, rate, classic_retention, rolling_retention, daily_bonus, unlocked, started, arena, purchased,
        turbo, flags, discs, skins, finished, clicked, spent, fortune, opened, choosed_language, promo_code,
        notifications, controls, nick, enter_your_name, rank, facebook, avatar, rewarded, interstitial,
        supscription_vipclub_6months, show, click, tokens4_1,
    }
}

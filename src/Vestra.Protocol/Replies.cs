// The sections that any reply may carry: the server's state, the outcome, and the account's limits and purse. Each
// goes out in the order of its fields; the game takes in what a section holds and keeps its own value for what it
// leaves out.
namespace Vestra.Protocol;

/// <param name="date">The server's clock, which the game does not read.</param>
/// <param name="vup_app">Anything but nil or "0" tells a build that is too old to update.</param>
/// <param name="ver_mst">The version of the tables.</param>
/// <param name="ver_res">The version of the bundles.</param>
[Section("system")]
public sealed record SystemSection([Present] object? date, [Present] string? vup_app, string? ver_mst, string? ver_res)
    : ApiReply;

/// <param name="status">1 done, 2 malformed or a fault, 3 maintenance, 6 the user id is not the device's.</param>
[Section("error")]
public sealed record ErrorSection(int status, [Present] string? text) : ApiReply;

/// <param name="status">1 done, 2 refused, 12 too few action points.</param>
/// <param name="text">What the game shows of a refusal, when there is anything to show.</param>
[Section("result")]
public sealed record ResultSection(int status, string? text) : ApiReply;

/// <summary>A stage's state, which tells the game to give the stage up.</summary>
/// <param name="text">Shown to the player; empty for none.</param>
[Section("app_ctrl")]
public sealed record AppControlSection(int status, [Present] string? text) : ApiReply;

/// <summary>The limits and prices of an account; those after the first eight keep the game's value when left out.</summary>
/// <param name="open_ad_banner">1 shows the banner, 0 closes it.</param>
/// <param name="open_present_code">1 opens the gift-code entry.</param>
/// <param name="ad_movie_interval">The seconds between videos.</param>
[Section("define")]
public sealed record DefineSection(
    int maxnum_box_item,
    int maxnum_box_unit,
    int basenum_box_item,
    int basenum_box_unit,
    int maxnum_coin,
    int minnum_nickname,
    int maxnum_nickname,
    int unit_level_max,
    int? maxnum_user_level = null,
    int? usenum_stamina_free_coin = null,
    int? usenum_hunt_coin = null,
    int? open_ad_movie = null,
    int? open_ad_banner = null,
    int? purchase_flag = null,
    int? open_present_code = null,
    int? poot_point_base = null,
    int? poot_point_max = null,
    float? ad_movie_interval = null
) : ApiReply;

/// <summary>The account's gold and places, and the last save order stored for the device.</summary>
/// <param name="tutorial_flag">Which the game does not read.</param>
/// <param name="coin">All the gold, bought and free.</param>
[Section("user")]
public sealed record UserSection(
    string user_id,
    [Present] object? tutorial_flag,
    int? coin = null,
    int? coin_charge = null,
    int? coin_free = null,
    int? box_item_max = null,
    int? box_unit_max = null,
    int? save_order = null
) : ApiReply;

/// <summary>
/// The account's name, silver, rank and tickets as the server keeps them, which overwrite the device's: it comes only
/// after a save set, or where the device has nothing unsaved.
/// </summary>
/// <param name="gold">The silver.</param>
/// <param name="experience">Which the game does not read, nor the places that follow it.</param>
/// <param name="unit_index_counter">The last unit id given out.</param>
/// <param name="ticket_hunt">The hunt tickets; none when left out.</param>
/// <param name="stamina_free">1 while the account plays without action points.</param>
/// <param name="getitem_index_counter">The last item log entry that the server holds.</param>
[Section("game")]
public sealed record GameSection(
    string nickname,
    int gold,
    int level,
    [Present] object? experience,
    int experience_now,
    int experience_next,
    [Present] object? box_item,
    [Present] object? box_unit,
    [Present] object? ext_friend,
    int unit_index_counter,
    int? ticket_hunt = null,
    int? stamina_free = null,
    int? getitem_index_counter = null
) : ApiReply;

/// <summary>The account's action points and their recovery.</summary>
/// <param name="param_num">The points now.</param>
/// <param name="recovery_date_new">When the next point comes, which the game does not read, nor the two that follow it.</param>
/// <param name="param_remain_time">The seconds until the points are full.</param>
/// <param name="recovery_time_interval">The seconds that a point takes.</param>
[Section("stamina")]
public sealed record StaminaSection(
    int param_num,
    int param_num_min,
    int param_num_max,
    [Present] object? recovery_date_new,
    [Present] object? recovery_date_all,
    [Present] object? recovery_time_all,
    int param_remain_time,
    int? recovery_time_interval = null
) : ApiReply;

/// <summary>
/// The version of each kind of data, by which a running game learns that its own is out of date. The device takes the
/// entries in the order they come, whatever their keys.
/// </summary>
public sealed record VersionSections(IReadOnlyDictionary<string, DataVersion> version_info) : ApiSections;

/// <param name="id">The kind: 1 the tables, 2 the bundles, 3 the save, 4 the terms of use, 5 the stages.</param>
/// <param name="access_url">An address for the kind; "0" for none.</param>
/// <param name="timing">0 takes effect at once, 1 once the player is back on the world map; 0 when left out.</param>
public sealed record DataVersion(int id, int version, [Omitted] string? access_url = null, [Omitted] int? timing = null)
    : ApiEntry;

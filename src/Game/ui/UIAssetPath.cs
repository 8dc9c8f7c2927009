/*
 * Collects resource paths and image names in one place, so that screens name a template, atlas or
 * picture by member and not by a literal. Most members are finished strings; those holding {0} or
 * {1} are patterns to be filled before loading, and those ending in a slash are prefixes to append
 * to. UnitIconMaterial and MagicGemWindowPath build paths from an argument, while GetUnitRareImage
 * builds a bare image name. Nothing here loads a resource or checks that it exists, so a mistyped
 * path compiles and shows only when it is used.
 */
using System.Globalization;

namespace Game;

/// <summary>Template, atlas and image paths shared by the screens; {0} and {1} are filled by the screens that use them.</summary>
public static class UIAssetPath
{
    /// <summary>
    /// Ends in a slash because the dialog fields below append a bare file name to it. As a constant
    /// it has its value before any static field is initialised, so those fields can use it wherever
    /// they stand.
    /// </summary>
    public const string DialogRoot = "UI/CommonDialog/Prefabs/";
    public const string ErrorDialogRoot = "UI/ErrorDialog/Prefabs/";
    /// <summary>
    /// A pattern for the home folder, used below for TrainingSelectItem. The other home templates
    /// spell the folder out, so moving the folder means changing those lines as well as this one.
    /// </summary>
    public const string HomePrefabsPath = "UI/Home/Prefabs/{0}";

    /// <summary>
    /// Static fields are initialised from top to bottom. A field built from another static readonly
    /// field must stand below it, or it would read null; building on the constants above avoids
    /// that.
    /// </summary>
    public static readonly string DialogWindowOk = DialogRoot + "common_dialog_ok_win";
    public static readonly string DialogWindowBigOk = DialogRoot + "common_dialog_big_ok_win";
    public static readonly string DialogWindowYesNo = DialogRoot + "common_dialog_yes_no_win";
    public static readonly string DialogWindowLongText = DialogRoot + "common_dialog_longtext_ok_win";
    public static readonly string DialogWindowDecideOrCancel = DialogRoot + "common_dialog_decide_cross_win";
    public static readonly string DialogWindowAOrBOrCancel = DialogRoot + "common_dialog_a_b_cross_win";
    public static readonly string DialogWindowItemUse = DialogRoot + "item_use_dialog_win";
    public static readonly string DialogWindowItemPackageBuy = DialogRoot + "item_package_buy_dialog_win";
    public static readonly string DialogWindowDailyPassBuy = DialogRoot + "dailypass_buy_dialog_win";
    public static readonly string DialogWindowTitleLongText = DialogRoot + "common_dialog_longtext_title_ok_win";
    public static readonly string DialogWindowBigDecideOrCancel = DialogRoot + "common_dialog_big_decide_cross_win";
    public static readonly string DialogWindowBigAOrBOrCancel = DialogRoot + "common_dialog_big_a_b_cross_win";
    /// <summary>
    /// Has the same file name as SimpleDescription but lies in the common dialog folder: this is
    /// "UI/CommonDialog/Prefabs/simple_description_win", the other
    /// "UI/Common/Prefabs/simple_description_win". They are two separate templates, so one can't
    /// stand in for the other.
    /// </summary>
    public static readonly string DialogWindowTitle = DialogRoot + "simple_description_win";
    public static readonly string CommonAtlasPath = "UI/Common/Atlas/Common";
    public static readonly string CommonButtonAtlasPath = "UI/CommonButton/Atlas/CommonButton";
    public static readonly string CommonWindowAtlasPath = "UI/CommonWindow/Atlas/CommonWindow";
    public static readonly string ItemIconPrefab = "UI/ItemIcon/Prefabs/item_icon";
    /// <summary>
    /// The placeholder follows the name with no slash, so it completes the atlas's file name and
    /// doesn't choose a folder: "2" gives "UI/ItemIcon/Atlas/ItemIcon2".
    /// </summary>
    public static readonly string ItemIconAtlasPath = "UI/ItemIcon/Atlas/ItemIcon{0}";
    public static readonly string CoinIconAtlasPath = "UI/Coin/Atlas/Coin";
    public static readonly string BattleAtlasPath = "UI/Battle/Atlas/Battle";
    public static readonly string LoadingAtlasPath = "UI/Loading/Atlas/Loading";
    /// <summary>
    /// SimpleDescriptionController loads this with LoadLocal, so the template has to be available
    /// to a local load and can't simply move to downloaded content.
    /// </summary>
    public static readonly string SimpleDescription = "UI/Common/Prefabs/simple_description_win";
    public static readonly string ErrorDialogOk = ErrorDialogRoot + "error_ok_win";
    public static readonly string ItemUseCounter = "UI/Item/Prefabs/item_use_counter_win";
    public static readonly string GetPoint = "UI/Item/Prefabs/get_point_win";
    public static readonly string ReceiveItems = "UI/ReceiveItems/Prefabs/receive_items_win";
    public static readonly string GetUnitWindow = "UI/ReceiveItems/Prefabs/get_unit_win";
    public static readonly string GetItemWindow = "UI/ReceiveItems/Prefabs/get_item_win";
    public static readonly string GetMagicGemWindow = "UI/ReceiveItems/Prefabs/get_magicgem_win";
    public static readonly string CommonUpperObjects = "UI/Common/Prefabs/common_upper_objects_win";
    public static readonly string UserProfile = "UI/Home/Prefabs/user_profile_win";
    public static readonly string ActHeal = "UI/Home/Prefabs/act_heal_win";
    public static readonly string CoinBuy = "UI/Home/Prefabs/coin_buy_win";
    public static readonly string UnitStatusWindow = "UI/UnitStatus/Prefabs/unit_status";
    public static readonly string UnitIllustWindow = "UI/UnitDetail/Prefabs/unit_illust_win";
    public static readonly string UnitDetailWindow = "UI/UnitDetail/Prefabs/unit_detail";
    public static readonly string UnitSimpleDetailWindow = "UI/UnitDetail/Prefabs/unit_simple_detail";
    public static readonly string UnitDetailInfoWindow = "UI/UnitDetail/Prefabs/info_window";
    public static readonly string UnitDetailEvoWindow = "UI/UnitDetail/Prefabs/evo_window";
    public static readonly string UnitDetailPawnWindow = "UI/UnitDetail/Prefabs/pawn_window";
    public static readonly string UnitDetailMagicGemWindow = "UI/UnitDetail/Prefabs/magicgem_window";
    /// <summary>
    /// The same folder that MagicGemWindowPath writes out by itself. A move of the folder has to
    /// change this pattern, that method and MagicGemIconPrefab together.
    /// </summary>
    public static readonly string UnitDetailMagicGemFolder = "UI/UnitDetail/Prefabs/MagicGem/{0}";
    /// <summary>
    /// A prefix, not a pattern: the caller appends to it, and string.Format would return it
    /// unchanged, without the picture's name. HomeTopUnitIllustFolderPath below holds the same
    /// value, so the two have to change together if the folder moves.
    /// </summary>
    public static readonly string UnitIllustFolder = "UI/UnitIllust/";
    public static readonly string ItemDetailWindow = "UI/ItemDetail/Prefabs/item_detail_win";
    public static readonly string HomeTop = "UI/Home/Prefabs/home_top_win";
    public static readonly string HomeTopUnitIllustFolderPath = "UI/UnitIllust/";
    public static readonly string BgDirPath = "UI/BG/{0}";
    public static readonly string HomeMenu = "UI/Home/Prefabs/home_menu_win";
    public static readonly string ItemList = "UI/Home/Prefabs/item_list_win";
    public static readonly string ItemScrollList = "UI/Home/Prefabs/item_scroll_list_win";
    public static readonly string HomeSettingWin = "UI/Home/Prefabs/menu_setting_win";
    public static readonly string BroadCast = "UI/Home/Prefabs/mirrativ_win";
    public static readonly string HomeHelp = "UI/Home/Prefabs/help_list_win";
    public static readonly string LoginBonus = "UI/Home/Prefabs/login_bonus";
    public static readonly string BiginnerBonus = "UI/Home/Prefabs/beginner_login_bonus";
    public static readonly string FollowerBonus = "UI/Home/Prefabs/follower_bonus_win";
    public static readonly string ArenaBonus = "UI/Home/Prefabs/arena_result";
    public static readonly string TrainingStart = "UI/Home/Prefabs/training_select_win";
    /// <summary>
    /// The one field filled from a pattern here, giving "UI/Home/Prefabs/training_select_item_win".
    /// It is a finished path with no placeholder left, so callers use it as it is.
    /// </summary>
    public static readonly string TrainingSelectItem = HomePrefabsPath.Replace("{0}", "training_select_item_win", StringComparison.Ordinal);
    public static readonly string PartyMenu = "UI/Home/Prefabs/party_menu";
    public static readonly string EventBannerList = "UI/Home/Prefabs/event_banner_list_win";
    public static readonly string CommonBanner = "UI/Common/Prefabs/common_banner_win";
    /// <summary>
    /// GachaBannerPath below has the same value, so both take their pictures from one folder and a
    /// file name there must be unique across the two uses.
    /// </summary>
    public static readonly string CommonBannerImagePath = "UI/Banner/Images/{0}";
    public static readonly string FriendList = "UI/Friend/Prefabs/friend_list_win";
    public static readonly string FriendListItem = "UI/Friend/Prefabs/friend_scroll_list_ui_item";
    public static readonly string FriendSearch = "UI/Friend/Prefabs/friend_search_win";
    public static readonly string FrinedSort = "UI/Friend/Prefabs/friend_sort_win";
    public static readonly string GiftWindow = "UI/Gift/Prefabs/gift_list_win";
    public static readonly string GiftReceiveItem = "UI/Gift/Prefabs/gift_receive_item_win";
    public static readonly string GiftMultiReceive = "UI/Gift/Prefabs/gift_multi_receive_win";
    public static readonly string GachaSelectWindow = "UI/Gacha/Prefabs/gacha_select_window";
    public static readonly string GachaDisplayWindow = "UI/Gacha/Prefabs/gacha_display_window";
    public static readonly string GachaSelectButton = "UI/Gacha/Prefabs/gacha_select_btn";
    public static readonly string GachaExecButton1 = "UI/Gacha/Prefabs/exec_btn_1";
    public static readonly string GachaExecButton2 = "UI/Gacha/Prefabs/exec_btn_2";
    public static readonly string GachaExecButton3 = "UI/Gacha/Prefabs/exec_btn_3";
    public static readonly string GachaUnitList = "UI/Gacha/Prefabs/unit_list_window";
    public static readonly string GachaUnitInfoList = "UI/Gacha/Prefabs/unit_info_list_window";
    public static readonly string GachaUnitInfoNotice = "UI/Gacha/Prefabs/unit_info_notice_window";
    public static readonly string GachaUnitInfo = "UI/Gacha/Prefabs/unit_info_window";
    public static readonly string GachaResultWindow = "UI/Gacha/Prefabs/result_window";
    public static readonly string TutorialGachaResultWindow = "UI/Gacha/Prefabs/tutorial_gacha_result_window";
    public static readonly string GachaResultIconDisplayContainer = "UI/Gacha/Prefabs/units_container_line";
    public static readonly string GachaResultIcon = "UI/Gacha/Prefabs/result_icon_window";
    public static readonly string GachaRollWindow = "UI/Gacha/Prefabs/gacha_roll";
    public static readonly string TicketGachaInfoWindow = "UI/Gacha/Prefabs/ticket_gacha_info_win";
    public static readonly string GachaBannerPath = "UI/Banner/Images/{0}";
    /// <summary>
    /// Unlike GachaBannerPath this points into the gacha's own folder: the same name filled into
    /// both gives two different pictures.
    /// </summary>
    public static readonly string GachaMainImagePath = "UI/Gacha/Banners/{0}";
    public static readonly string InformationWindow = "UI/Home/Prefabs/info_win";
    public static readonly string MissionWindow = "UI/Mission/Prefabs/mission_win";
    public static readonly string MissionListView = "UI/Mission/Prefabs/mission_scroll_view";
    public static readonly string UnitIconPrefab = "UI/UnitIcon/Prefabs/unit_icon";
    /// <summary>
    /// UnitIconMaterial puts the resource number and "Mat" straight after this prefix, so the slash
    /// at the end is needed: number 1203 gives "UI/UnitIcon/1203Mat".
    /// </summary>
    public static readonly string UnitIconRoot = "UI/UnitIcon/";

    /// <summary>The icon material of the unit picture with this resource number.</summary>
    public static string UnitIconMaterial(int _resourceId) => string.Format(CultureInfo.InvariantCulture, "{0}{1}Mat", UnitIconRoot, _resourceId);

    public static readonly string UnitTypeAtlasPath = "UI/UnitType/Atlas/UnitType";
    public static readonly string UnitIconFrameAtlasPath = "UI/UnitIconFrame/Atlas/UnitIconFrame";
    public static readonly string RalityAtlasPath = "UI/RarityIcon/Atlas/RarityIcon";
    /// <summary>A gem window's template in the gem folder.</summary>
    public static string MagicGemWindowPath(string _name) => "UI/UnitDetail/Prefabs/MagicGem/" + _name;

    /// <summary>
    /// Equal to MagicGemWindowPath("magicgem_icon"); the icon shares its folder with the gem
    /// windows, so no window there can take that file name.
    /// </summary>
    public static readonly string MagicGemIconPrefab = "UI/UnitDetail/Prefabs/MagicGem/magicgem_icon";
    public static readonly string UnitSortWindowPath = "UI/UnitList/Prefabs/unit_sort_dialog_win";
    public static readonly string UnitListWindowPath = "UI/UnitList/Prefabs/unit_list";
    public static readonly string UnitListItemPath = "UI/UnitList/Prefabs/unit_list_item";
    public static readonly string StoryWindow = "UI/Story/Prefabs/story_win";
    public static readonly string StoryLogWindow = "UI/Story/Prefabs/story_log_win";
    /// <summary>
    /// The placeholder stands twice, for the folder and for the start of the file name, and both
    /// get the same value: "abc" gives "Story/Character/abc/abc_SkeletonData". A character's folder
    /// and files therefore have to share one name.
    /// </summary>
    public static readonly string StoryCharaSkeletonPath = "Story/Character/{0}/{0}_SkeletonData";
    /// <summary>
    /// Takes the same name as the skeleton pattern above; filling the two with different names
    /// would pair one character's skeleton with another's material.
    /// </summary>
    public static readonly string StoryCharaMaterialPath = "Story/Character/{0}/{0}_Material";
    public static readonly string ArchiveTopWindow = "UI/Archive/Prefabs/archive_top_win";
    public static readonly string ArchiveUnitWindow = "UI/Archive/Prefabs/archive_unit_win";
    public static readonly string ArchiveUnitWindowLeft = "UI/Archive/Prefabs/archive_unit_win_left";
    public static readonly string ArchiveUnitWindowRight = "UI/Archive/Prefabs/archive_unit_win_right";
    public static readonly string ArchivePawnWindow = "UI/Archive/Prefabs/archive_pawn_win";
    public static readonly string ArchiveStoryWindow = "UI/Archive/Prefabs/archive_story_win";
    public static readonly string PawnAtlasPath = "UI/PawnIcon/Atlas/PawnIcon";
    public static readonly string StoryIconAtlasPash = "UI/StoryIcon/Atlas/StoryIcon";
    public static readonly string ArenaExchangeExecWindow = "UI/Arena/Prefabs/arena_exchange_exec_win";
    public static readonly string ArenaCheckRewardWindow = "UI/Arena/Prefabs/arena_check_reward_win";
    public static readonly string ArenaTopWindow = "UI/Arena/Prefabs/arena_top_win";
    public static readonly string ArenaExchangeWindow = "UI/Arena/Prefabs/arena_exchange_win";
    /// <summary>
    /// The file name says battle where the member says matching, so search by the value as well as
    /// by the member when looking for uses of the template.
    /// </summary>
    public static readonly string ArenaMatchingWindow = "UI/Arena/Prefabs/arena_battle_win";
    public static readonly string ArenaRankingWindow = "UI/Arena/Prefabs/arena_ranking_win";
    public static readonly string ArenaPrevRankingWindow = "UI/Arena/Prefabs/arena_prev_ranking_win";
    public static readonly string ArenaRevengeWindow = "UI/Arena/Prefabs/arena_revenge_win";
    public static readonly string ArenaRevengeUnitIcon = "UI/Arena/Prefabs/arena_revenge_unit_icon";
    public static readonly string ArenaAtlas = "UI/Arena/Atlas/Arena";
    /// <summary>
    /// From here to ArenaHistoryDraw the values are bare names with no folder, like the result of
    /// GetUnitRareImage. They can't be used as paths the way the fields around them can.
    /// </summary>
    public static readonly string ArenaRank1 = "arena_rank_emblem1";
    public static readonly string ArenaRank2 = "arena_rank_emblem2";
    public static readonly string ArenaRank3 = "arena_rank_emblem3";
    public static readonly string ArenaRank4 = "arena_rank_emblem4";
    public static readonly string ArenaHistoryWin = "win_small";
    public static readonly string ArenaHistoryLose = "lose_small";
    public static readonly string ArenaHistoryDraw = "draw_small";
    public static readonly string TavrinIdRegistration = "UI/TavrinId/Prefabs/tavrin_id_link_win";
    public static readonly string TavrinIdMargeInfoWin = "UI/TavrinId/Prefabs/tavrin_marge_win";
    public static readonly string TavrinIdTakeOver = "UI/TavrinId/Prefabs/tavrin_id_takeover_win";
    public static readonly string TavrinIdTakeOverData = "UI/TavrinId/Prefabs/tavrin_takeover_data_win";
    public static readonly string TavrinIdTakeOverDataFirst = "UI/TavrinId/Prefabs/tavrin_takeover_data_firstplay_win";
    public static readonly string EventLogoAtlasPath = "UI/EventLogo/Images/{0}";
    public static readonly string EventMainImagePath = "UI/EventArchive/Images/{0}";
    /// <summary>
    /// One value fills both places, so an event's atlas must be named after its folder: "ev1" gives
    /// "UI/Event/ev1/Atlas/ev1".
    /// </summary>
    public static readonly string EventAtlasPath = "UI/Event/{0}/Atlas/{0}";
    /// <summary>
    /// Needs two values in this order: the event's folder, then the template's file name. "ev1" and
    /// "top_win" give "UI/Event/ev1/Prefabs/top_win"; string.Format with only the first throws a
    /// FormatException.
    /// </summary>
    public static readonly string EventPrefabsPath = "UI/Event/{0}/Prefabs/{1}";
    /// <summary>
    /// Here the placeholder is the atlas's own name, as the folder is fixed to Common. In
    /// EventAtlasPath it is the event, so the two patterns can't be swapped without changing the
    /// argument.
    /// </summary>
    public static readonly string EventCommonAtlasPath = "UI/Event/Common/Atlas/{0}";
    /// <summary>
    /// Gives the same path as EventPrefabsPath filled with "Common" and the file name, but takes a
    /// single value.
    /// </summary>
    public static readonly string EventCommonPrefabsPath = "UI/Event/Common/Prefabs/{0}";

    /// <summary>The rarity image name "rare{rare}_{max}": the rarity clamped to 1..5, the highest rarity to rarity..5.</summary>
    public static string GetUnitRareImage(int rare, int maxRare)
    {
        // Out-of-range rarities are pulled to the nearest end and not rejected: 0 becomes 1 and 7
        // becomes 5.
        var r = Math.Clamp(rare, 1, 5);
        // The lower bound is the clamped r, not the raw rarity. Math.Clamp throws when its minimum
        // exceeds its maximum, and r is at most 5, so this call can't throw; with the raw value a
        // rarity of 7 would. It also keeps the highest rarity from falling below the current one:
        // 4 with a highest of 2 gives 4.
        var m = Math.Clamp(maxRare, r, 5);
        // With both clamps the result is one of 15 names, from "rare1_1" to "rare5_5", so an image
        // is needed for each of those pairs and no others. For example 3 and 5 give "rare3_5", 4
        // and 2 give "rare4_4", and 0 and 0 give "rare1_1".
        return string.Format(CultureInfo.InvariantCulture, "rare{0}_{1}", r, m);
    }
}

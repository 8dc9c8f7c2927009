/*
 * Gives the address of each home endpoint by asking one private table at every read. The table
 * method chosen, Get, Post or Unused, belongs to the endpoint as much as its path does, so both
 * must be kept in step with the server.
 */
namespace Game;

/// <summary>The home endpoints: top, login bonus, notices, presents, missions, friends, training, profile and act-point heal; built at first use.</summary>
public static class HomeConnectionUri
{
    /// <summary>
    /// Shared by all the properties below; the static initializer creates it before any of them can
    /// be read.
    /// </summary>
    private static readonly ApiTable s_table = new();

    public static string HomeSceneDataUri => s_table.Post("app/home/top");

    public static string HomeLoginBonusDataUri => s_table.Get("app/home/top/login_bonus");

    public static string HomeInformationDataUri => s_table.Get("app/home/info");

    public static string HomeInformationReadUri => s_table.Post("app/home/info/read");

    public static string HomeGiftDataUri => s_table.Get("app/home/gift");

    public static string HomeGiftReceiveUri => s_table.Post("app/home/gift/receive");

    public static string HomeMissionDataUri => s_table.Get("app/home/mission");

    public static string HomeMissionReceiveDailyUri => s_table.Post("app/home/mission/receive_daily");

    public static string HomeMissionReceiveTotalUri => s_table.Post("app/home/mission/receive_total");

    public static string HomeFriendDataUri => s_table.Get("app/home/friend/follows");

    public static string HomeFriendSearchUri => s_table.Post("app/home/friend/search");

    /// <summary>
    /// A different path from BattleConnection.Uri.FollowRequest, which posts to
    /// "app/friend/follow"; changing one leaves the other as it is.
    /// </summary>
    public static string HomeFriendFollowUri => s_table.Post("app/home/friend/follow");

    public static string HomeFriendUnfollowUri => s_table.Post("app/home/friend/unfollow");

    public static string HomeTrainingStartUri => s_table.Post("app/home/training/start");

    /// <summary>
    /// Declared with Get, while the training start and item use are declared with Post.
    /// </summary>
    public static string HomeTrainingEndUri => s_table.Get("app/home/training/end");

    public static string HomeTrainingUseItemUri => s_table.Post("app/home/training/use_item");

    /// <summary>
    /// Declared with Unused, as are heal, menu and the three assumption paths; only the two change
    /// paths below it use Post.
    /// </summary>
    public static string HomeProfileDataUri => s_table.Unused("app/home/profile");

    public static string HomeProfileChangeNameUri => s_table.Post("app/home/profile/change_name");

    public static string HomeProfileChangeCommentUri => s_table.Post("app/home/profile/change_comment");

    public static string HomeHealDataUri => s_table.Unused("app/home/heal");

    public static string HomeHealItemUseUri => s_table.Post("app/home/heal/use_item");

    public static string HomeMenuDataUri => s_table.Unused("app/home/menu");

    /// <summary>
    /// The assumption paths sit directly under "app/", outside "app/home/".
    /// </summary>
    public static string HomeAssumptionUri => s_table.Unused("app/assumption/link");

    public static string HomeAssumptionOverrideUri => s_table.Unused("app/assumption/overwrite");

    public static string HomeAssumptionGetUri => s_table.Unused("app/assumption");
}

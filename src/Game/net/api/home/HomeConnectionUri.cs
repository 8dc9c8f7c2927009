namespace Game;

/// <summary>The home endpoints: top, login bonus, notices, presents, missions, friends, training, profile and act-point heal; built at first use.</summary>
public static class HomeConnectionUri
{
    private static Paths? s_paths;

    private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

    public static string HomeSceneDataUri => P.HomeSceneDataUri;

    public static string HomeLoginBonusDataUri => P.HomeLoginBonusDataUri;

    public static string HomeInformationDataUri => P.HomeInformationDataUri;

    public static string HomeInformationReadUri => P.HomeInformationReadUri;

    public static string HomeGiftDataUri => P.HomeGiftDataUri;

    public static string HomeGiftReceiveUri => P.HomeGiftReceiveUri;

    public static string HomeMissionDataUri => P.HomeMissionDataUri;

    public static string HomeMissionReceiveDailyUri => P.HomeMissionReceiveDailyUri;

    public static string HomeMissionReceiveTotalUri => P.HomeMissionReceiveTotalUri;

    public static string HomeFriendDataUri => P.HomeFriendDataUri;

    public static string HomeFriendSearchUri => P.HomeFriendSearchUri;

    public static string HomeFriendFollowUri => P.HomeFriendFollowUri;

    public static string HomeFriendUnfollowUri => P.HomeFriendUnfollowUri;

    public static string HomeTrainingStartUri => P.HomeTrainingStartUri;

    public static string HomeTrainingEndUri => P.HomeTrainingEndUri;

    public static string HomeTrainingUseItemUri => P.HomeTrainingUseItemUri;

    public static string HomeProfileDataUri => P.HomeProfileDataUri;

    public static string HomeProfileChangeNameUri => P.HomeProfileChangeNameUri;

    public static string HomeProfileChangeCommentUri => P.HomeProfileChangeCommentUri;

    public static string HomeHealDataUri => P.HomeHealDataUri;

    public static string HomeHealItemUseUri => P.HomeHealItemUseUri;

    public static string HomeMenuDataUri => P.HomeMenuDataUri;

    public static string HomeAssumptionUri => P.HomeAssumptionUri;

    public static string HomeAssumptionOverrideUri => P.HomeAssumptionOverrideUri;

    public static string HomeAssumptionGetUri => P.HomeAssumptionGetUri;

    private sealed class Paths(string host)
    {
        public readonly string HomeSceneDataUri = host + "app/home/top";
        public readonly string HomeLoginBonusDataUri = host + "app/home/top/login_bonus";
        public readonly string HomeInformationDataUri = host + "app/home/info";
        public readonly string HomeInformationReadUri = host + "app/home/info/read";
        public readonly string HomeGiftDataUri = host + "app/home/gift";
        public readonly string HomeGiftReceiveUri = host + "app/home/gift/receive";
        public readonly string HomeMissionDataUri = host + "app/home/mission";
        public readonly string HomeMissionReceiveDailyUri = host + "app/home/mission/receive_daily";
        public readonly string HomeMissionReceiveTotalUri = host + "app/home/mission/receive_total";
        public readonly string HomeFriendDataUri = host + "app/home/friend/follows";
        public readonly string HomeFriendSearchUri = host + "app/home/friend/search";
        public readonly string HomeFriendFollowUri = host + "app/home/friend/follow";
        public readonly string HomeFriendUnfollowUri = host + "app/home/friend/unfollow";
        public readonly string HomeTrainingStartUri = host + "app/home/training/start";
        public readonly string HomeTrainingEndUri = host + "app/home/training/end";
        public readonly string HomeTrainingUseItemUri = host + "app/home/training/use_item";
        public readonly string HomeProfileDataUri = host + "app/home/profile";
        public readonly string HomeProfileChangeNameUri = host + "app/home/profile/change_name";
        public readonly string HomeProfileChangeCommentUri = host + "app/home/profile/change_comment";
        public readonly string HomeHealDataUri = host + "app/home/heal";
        public readonly string HomeHealItemUseUri = host + "app/home/heal/use_item";
        public readonly string HomeMenuDataUri = host + "app/home/menu";
        public readonly string HomeAssumptionUri = host + "app/assumption/link";
        public readonly string HomeAssumptionOverrideUri = host + "app/assumption/overwrite";
        public readonly string HomeAssumptionGetUri = host + "app/assumption";
    }
}

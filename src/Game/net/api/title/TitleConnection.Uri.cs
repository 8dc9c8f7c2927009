namespace Game;

/// <summary>The title family of the server API: master and player data, maintenance, bundle address, take-over and battle interruption.</summary>
public static partial class TitleConnection
{
    /// <summary>The title endpoints, built at first use.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string SignUp => P.SignUp;

        public static string Login => P.Login;

        public static string MasterData => P.MasterData;

        public static string QuestMasterData => P.QuestMasterData;

        public static string BattleMasterData => P.BattleMasterData;

        public static string MissionMasterData => P.MissionMasterData;

        public static string OtherMasterData => P.OtherMasterData;

        public static string MasterDataUrl => P.MasterDataUrl;

        public static string UserData => P.UserData;

        public static string Maintenance => P.Maintenance;

        public static string AssetbundleURL => P.AssetbundleURL;

        public static string Assumption => P.Assumption;

        public static string TakeOver => P.TakeOver;

        public static string Interruption => P.Interruption;

        public static string Resume => P.Resume;

        public static string Abort => P.Abort;

        private sealed class Paths(string host)
        {
            public readonly string SignUp = host + "signup";
            public readonly string Login = host + "login";
            public readonly string MasterData = host + "app/title/data/master";
            public readonly string QuestMasterData = host + "app/title/master/quest";
            public readonly string BattleMasterData = host + "app/title/master/battle";
            public readonly string MissionMasterData = host + "app/title/master/mission";
            public readonly string OtherMasterData = host + "app/title/master/other";
            public readonly string MasterDataUrl = host + "app/title/data/master_from_cdn";
            public readonly string UserData = host + "app/title/data/user";
            public readonly string Maintenance = host + "app/title/maintenance";
            public readonly string AssetbundleURL = host + "app/title/data/assetbundle_url";
            public readonly string Assumption = host + "app/assumption";
            public readonly string TakeOver = host + "app/assumption/take_over";
            public readonly string Interruption = host + "app/title/battle/interruption";
            public readonly string Resume = host + "app/title/battle/resume";
            public readonly string Abort = host + "app/title/battle/abort";
        }
    }
}

/*
 * Names the server routes of the title family and fixes, for each, whether it is registered as
 * Get, Post or Unused. Every property asks the class's one shared table again on each read, so the
 * path and the kind of call are stated together in a single place. Sign-up and login have no
 * "app/" prefix, while the other routes do.
 */
namespace Game;

/// <summary>The title family of the server API: master and player data, maintenance, bundle address, take-over and battle interruption.</summary>
public static partial class TitleConnection
{
    /// <summary>The title endpoints, built at first use.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();

        public static string SignUp => s_table.Post("signup");

        public static string Login => s_table.Post("login");

        /// <summary>
        /// This and the four master routes after it are registered as Unused; MasterDataUrl is the
        /// master-data route registered with Get.
        /// </summary>
        public static string MasterData => s_table.Unused("app/title/data/master");

        public static string QuestMasterData => s_table.Unused("app/title/master/quest");

        public static string BattleMasterData => s_table.Unused("app/title/master/battle");

        public static string MissionMasterData => s_table.Unused("app/title/master/mission");

        public static string OtherMasterData => s_table.Unused("app/title/master/other");

        public static string MasterDataUrl => s_table.Get("app/title/data/master_from_cdn");

        public static string UserData => s_table.Get("app/title/data/user");

        public static string Maintenance => s_table.Get("app/title/maintenance");

        public static string AssetbundleURL => s_table.Get("app/title/data/assetbundle_url");

        /// <summary>
        /// Shares the "app/assumption" prefix with the routes in AssumptionConnectionUri, which
        /// keeps a table of its own.
        /// </summary>
        public static string Assumption => s_table.Post("app/assumption");

        public static string TakeOver => s_table.Post("app/assumption/take_over");

        public static string Interruption => s_table.Get("app/title/battle/interruption");

        public static string Resume => s_table.Get("app/title/battle/resume");

        public static string Abort => s_table.Get("app/title/battle/abort");
    }
}

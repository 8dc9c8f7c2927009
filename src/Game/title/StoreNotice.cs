namespace Game;

/// <summary>
/// What the title tells the player before it logs in, when the device's data cannot be used as it is: a store that
/// cannot be saved, one of a newer version, or an account that could not be opened. Each says why and where the
/// files are, and offers what can be done.
/// </summary>
public sealed class StoreNotice
{
    /// <summary>What the player can do about it.</summary>
    public enum Choice
    {
        None,
        Retry,
        TakeOver,
        StartAnew,
        Quit,
    }

    public const string CannotSaveTitle = "データを保存できません";
    public const string NewerVersionTitle = "新しいバージョンのデータです";
    public const string LostIdentityTitle = "アカウントを開けませんでした";

    /// <summary>The question before a new account is made in place of the one that could not be opened.</summary>
    public const string StartAnewQuestion = "新しいアカウントで始めますか？\nこの端末の今までのアカウントには、IDとパスワードで引き継がない限り戻れません。";

    private StoreNotice(string title, string text, string place, (Choice, string)? first = null, (Choice, string)? second = null)
    {
        this.title = title;
        this.text = text;
        this.place = place;
        this.first = first;
        this.second = second;
    }

    public string title { get; }

    public string text { get; }

    /// <summary>Where the files are, and which were kept aside.</summary>
    public string place { get; }

    /// <summary>The choice of the first button (right of the others) and its label; none hides the button.</summary>
    public (Choice Choice, string Label)? first { get; }

    public (Choice Choice, string Label)? second { get; }

    /// <summary>
    /// The notice the device's data calls for now, the gravest first; none when the title may log in. After a retry
    /// that did not help, <paramref name="retried"/> says so in the text.
    /// </summary>
    public static StoreNotice? Current(bool retried = false)
    {
        var store = PlayerPrefsController.Store;
        switch (store.Fault)
        {
            case { Kind: StoreFaultKind.NewerVersion } fault:
                return new StoreNotice(NewerVersionTitle,
                    "この端末のデータは、このゲームより新しいバージョンで保存されたものです。データは変えずにそのまま残してあります。新しいバージョンのゲームで遊んでください。",
                    $"場所：{fault.Folder}\nファイル：{Path.GetFileName(fault.File)}");
            case { Kind: StoreFaultKind.CannotSave } fault:
                return new StoreNotice(CannotSaveTitle,
                    $"この端末のゲームデータを保存できません。データのファイル「{Path.GetFileName(fault.File)}」の場所にフォルダがあります。そのフォルダを別の場所に移してから、「もう一度試す」を押してください。"
                        + (retried ? "\n（まだフォルダがあるため、保存できませんでした。）" : ""),
                    $"場所：{fault.Folder}",
                    (Choice.Retry, "もう一度試す"));
        }
        if (PlayerPrefsController.LoadLostIdentity() is not { } lost)
            return null;
        var folder = Path.GetDirectoryName(PlayerPrefsController.IdentityKeyPath) ?? "";
        var kept = lost.Kept.Count == 0 ? "" : "\n" + string.Join("、", lost.Kept.Select(Path.GetFileName));
        return new StoreNotice(LostIdentityTitle,
            $"この端末のアカウントを開けませんでした。{Reason(lost.Reason)}\nアカウントを引き継ぐ設定をしてあれば、IDとパスワードで引き継げます。引き継がないときは、新しく始めてください。",
            (lost.Reason == LostIdentityReason.KeyUnreadable ? "ファイルはそのまま残してあります。" : "壊れたファイルは消さずに残してあります。") + $"\n場所：{folder}{kept}",
            (Choice.TakeOver, "IDで引き継ぐ"),
            (Choice.StartAnew, "新しく始める"));
    }

    private static string Reason(LostIdentityReason reason) => reason switch
    {
        LostIdentityReason.StoreUnreadable => "端末のデータのファイルが壊れていて読めません。",
        LostIdentityReason.KeyMissing => "ログイン情報の鍵のファイル「identity.key」が見つかりません。",
        LostIdentityReason.KeyDamaged => "ログイン情報の鍵のファイル「identity.key」が壊れています。",
        LostIdentityReason.KeyUnreadable => "ログイン情報の鍵のファイル「identity.key」を読めません。",
        _ => "ログイン情報が壊れています。",
    };
}

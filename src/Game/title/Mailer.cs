/*
 * Builds a mailto link from the support address in the settings and hands it to the platform's
 * opener. SendMail looks up the address, Body gathers the order questions, the user id and the
 * version lines, and BuildAddress joins and escapes them. Body reads Core's managers, so they must
 * exist before a mail is sent.
 */
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>Opens the support mail in the mail client, with the player's ids and versions filled in.</summary>
public static class Mailer
{
    public const string SupportMailSetting = "Links:SupportMail";
    /// <summary>
    /// BuildAddress escapes this, because its space and Japanese characters cannot stand raw in a
    /// URI; the space becomes %20.
    /// </summary>
    public const string Subject = "Mirelka お問い合わせ";

    public static void SendMail()
    {
        var world = Core.main.World;
        // Without the settings service or the address entry, a warning is logged and no mail
        // opens.
        if (!world.Services.TryGet<GameSettings>(out var settings) || !settings.Has(SupportMailSetting))
        {
            world.Log.Warning($"No support mail address is set ({SupportMailSetting}).");
            return;
        }
        var address = settings.GetString(SupportMailSetting);
        // The mail address is the game's own setting, not an outside page: straight to the platform.
        Browser.Opener?.Open(BuildAddress(address, Body(world)));
    }

    /// <summary>"mailto:" with the subject and body escaped as URI data.</summary>
    public static string BuildAddress(string address, string body) =>
        "mailto:" + address + "?subject=" + Uri.EscapeDataString(Subject) + "&body=" + Uri.EscapeDataString(body);

    private static string Body(World world)
    {
        // App info is optional: without it the Model, OS and VERSION lines keep their labels with
        // empty values.
        var info = world.Services.TryGet<IAppInfo>(out var app) ? app : null;
        var text = new StringBuilder()
            .Append("お問い合わせ : \n")
            .Append("\n\n---------課金エラーの場合は下記の項目をお教え下さい---------\n\n")
            .Append("・課金が反映されない注文番号\n")
            .Append("・下記の情報が確認できる「ご注文明細メール」のスクリーンショットの添付をお願いいたします。\n")
            .Append("・注文番号\n")
            .Append("・注文日\n")
            .Append("・商品名\n")
            .Append("・価格\n\n")
            .Append("同じ時間帯に複数課金した内の幾つかが反映されていない、どの注文が反映されなかったか分からないということでしたら、念の為反映されていない可能性のある情報全てをお送りください。なお、スクリーンショットに個人情報が記載されている場合は、見えないよう加工等していただいて構いません。\n")
            .Append("\n\n---------以下の内容は削除しないよう、お願いいたします---------\n\n");
        // The invariant culture keeps the number's format independent of the device's language.
        Line(text, "ユーザーID : ", Core.userDataManager.userData.userId.ToString(CultureInfo.InvariantCulture));
        Line(text, "Model   : ", info?.DeviceModel ?? "");
        Line(text, "OS       : ", info?.OperatingSystem ?? "");
        Line(text, "VERSION  : ", info?.Version ?? "");
        Line(text, "DATA     : ", Core.dataManager.version);
        Line(text, "RESOURCE : ", Core.assetbundleManager.version);
        return text.ToString();
    }

    /// <summary>
    /// Ends each entry with a newline, so label "OS : " and value "X" give the line "OS : X".
    /// </summary>
    private static void Line(StringBuilder text, string label, string value) => text.Append(label).Append(value).Append('\n');
}

/*
 * Decides what the player sees when a request fails while this scene is current.
 * SetConnectionCallback ties each status of the table to a handler through GetCallback. A handler
 * stores the dialog's data and puts the node's machine into an error state. From there
 * OnUpdateState opens the dialog, waits for the player's choice and requests the change to Title
 * or Logo.
 */
using System.Globalization;

namespace Game;

// Default handling of failed requests: a dialog, then back to Title or Logo (or to the store page).
public abstract partial class SceneState
{
    /// <summary>
    /// A new member needs a row in the table, or no status leads to it, and an arm in GetCallback,
    /// which throws for a member it does not know.
    /// </summary>
    public enum ErrorHandle
    {
        Error = 0,
        Timeout = 1,
        Versionup = 2,
        DataVersionup = 3,
        AssetbundleVersionup = 4,
        UUIDReset = 5,
        Maintenance = 6,
        UndefinedSuccessStatus = 7,
        UndefinedErrorStatus = 8,
    }

    /// <summary>The default error table, in order.</summary>
    private static readonly ErrorHandleSetupData[] m_ErrorHandleSetupDatas =
    [
        new(ErrorHandle.Error, [ResponseStatus.ERROR_HASH, ResponseStatus.ERROR_AUTH]),
        new(ErrorHandle.Timeout, [ResponseStatus.ERROR_TIMEOUT]),
        new(ErrorHandle.Versionup, [ResponseStatus.APP_VERSION_UP]),
        new(ErrorHandle.DataVersionup, [ResponseStatus.DATA_VERSION_UP]),
        new(ErrorHandle.AssetbundleVersionup, [ResponseStatus.ASSETBUNDLE_VERSION_UP]),
        new(ErrorHandle.UUIDReset, [ResponseStatus.RESET_UUID]),
        new(ErrorHandle.Maintenance, [ResponseStatus.MAINTENANCE]),
        new(ErrorHandle.UndefinedSuccessStatus, [ResponseStatus.SUCCESS_UNHANDLE]),
        new(ErrorHandle.UndefinedErrorStatus, [ResponseStatus.ERROR_UNHANDLE, ResponseStatus.SERVER_ERROR]),
    ];

    public static IReadOnlyList<ErrorHandleSetupData> errorHandleSetupDatas => m_ErrorHandleSetupDatas;

    /// <summary>Adds the defaults for every status the feature (or the scene) left free.</summary>
    public virtual void SetConnectionCallback(Parameter _parameter)
    {
        // This has to come first: the loop skips a status that already has a callback, so whatever
        // the scene registers here wins over the default.
        SetUniqueConnectionCallBack(_parameter);
        foreach (var entry in m_ErrorHandleSetupDatas)
        {
            // One delegate serves the whole row; ERROR_HASH and ERROR_AUTH, for example, both end
            // in Error.
            var callback = GetCallback(entry.errorHandle);
            foreach (var status in entry.statusList)
            {
                if (!_parameter.IsResponseStatus(status))
                    _parameter.SetCallbackResult(status, callback);
            }
        }
    }

    /// <summary>Scene-specific callbacks, taken before the defaults.</summary>
    public virtual void SetUniqueConnectionCallBack(Parameter _parameter) { }

    /// <summary>
    /// The handlers are virtual and bound to this instance, so a scene that overrides one changes
    /// the default without touching the table.
    /// </summary>
    public Action<TvWWW?, ResponseStatus> GetCallback(ErrorHandle handle) => handle switch
    {
        ErrorHandle.Error => Error,
        ErrorHandle.Timeout => Timeout,
        ErrorHandle.Versionup => VersionUp,
        ErrorHandle.DataVersionup => DataVersionUp,
        ErrorHandle.AssetbundleVersionup => AssetbundleVersionUp,
        ErrorHandle.UUIDReset => UUIDReset,
        ErrorHandle.Maintenance => Maintenance,
        ErrorHandle.UndefinedSuccessStatus => UndefinedSuccessStatus,
        ErrorHandle.UndefinedErrorStatus => UndefinedErrorStatus,
        _ => throw new ArgumentException("Enum 追加忘れ", nameof(handle)),
    };

    public virtual void OnLoginError() => ShowError(SystemTextType.SLoginError, State.ErrorTitleBack);

    public virtual void Error(TvWWW? _www, ResponseStatus _status) => ShowError(SystemTextType.SError, State.ErrorTitleBack);

    public virtual void Timeout(TvWWW? _www, ResponseStatus _status) => ShowError(SystemTextType.STimeOut, State.ErrorTitleBack);

    public virtual void VersionUp(TvWWW? _www, ResponseStatus _status)
    {
        // With no response or no data the address becomes empty; UpdateErrorDialog then opens no
        // browser and just returns to Title.
        applicationUrl = _www?.GetData<string>() ?? "";
        ShowError(SystemTextType.SAppVerUp, State.ErrorApplicationUpdate);
    }

    public virtual void DataVersionUp(TvWWW? _www, ResponseStatus _status) => ShowError(SystemTextType.SDataVerUp, State.ErrorTitleBack);

    public virtual void AssetbundleVersionUp(TvWWW? _www, ResponseStatus _status) => ShowError(SystemTextType.SAssetVerUp, State.ErrorTitleBack);

    public virtual void UUIDReset(TvWWW? _www, ResponseStatus _status)
    {
        // The clearing and the HTTP reset run at once, before the dialog is even shown, and do not
        // wait for the player's choice. This handler leads to Logo, where the others lead to
        // Title.
        PlayerPrefsController.UUIDResetClear();
        var http = Core.httpManager;
        http.httpClient.ResetAuthData();
        http.StateReset(true);
        ShowError(SystemTextType.UUIDReset, State.ErrorLogoBack);
    }

    public virtual void Maintenance(TvWWW? _www, ResponseStatus _status) => ShowError(SystemTextType.SMaintenance, State.ErrorTitleBack);

    /// <summary>
    /// Without a response object the dialog reports the code -1.
    /// </summary>
    public virtual void UndefinedSuccessStatus(TvWWW? _www, ResponseStatus _status) => BackToTitle(_www?.GetResponseCode() ?? -1);

    public virtual void UndefinedErrorStatus(TvWWW? _www, ResponseStatus _status) => BackToTitle(_www?.GetResponseCode() ?? -1);

    /// <summary>Shows the unknown-error dialog with the response code, then goes to Title.</summary>
    public void BackToTitle(long _responceCode)
    {
        // The localized text serves as the format string and receives the code as argument 0; the
        // invariant culture keeps the number's form, such as the minus of -1, independent of the
        // device's language.
        var text = string.Format(CultureInfo.InvariantCulture, MiscText.GetText(SystemTextType.SUnknownError), _responceCode);
        dialogData = new CommonDialogWindowData { mainText = text };
        state.SetState((int)State.ErrorTitleBack, true);
    }

    /// <summary>
    /// Pass only one of the three error states as next, since those alone make OnUpdateState open a
    /// dialog. It reads dialogData on entering the state, so the data is stored before the switch.
    /// </summary>
    private void ShowError(SystemTextType text, State next)
    {
        dialogData = new CommonDialogWindowData { mainText = MiscText.GetText(text) };
        state.SetState((int)next, true);
    }

    /// <summary>One row of the default error table.</summary>
    public sealed class ErrorHandleSetupData(ErrorHandle errorHandle, ResponseStatus[] statusList)
    {
        public ErrorHandle errorHandle { get; } = errorHandle;

        public IReadOnlyList<ResponseStatus> statusList { get; } = statusList;
    }
}

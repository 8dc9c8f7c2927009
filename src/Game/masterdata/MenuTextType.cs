namespace Game;

/// <summary>Text ids of the Menu text sheet; binders store the member names, so the names are data.</summary>
public enum MenuTextType
{
    None = 0,
    BackToTitle = 1,
    AgreementTitle = 2,
    Agreement = 3,
    PolicyTitle = 4,
    Policy = 5,
    Item = 6,
    AwakeItem = 7,
    NoItem = 8,
    BgmVolume = 9,
    SeVolume = 10,
    VoiceVolume = 11,
    Notification = 12,
    NoticePush = 13,
    NoticeAct = 14,
    NoticeTraining = 15,
    NoticeBp = 16,
    ExecBackToTitle = 17,
}

/// <summary>Member names of <see cref="MenuTextType"/>, exactly as written.</summary>
public abstract class MenuTextTypeExtention : EnumNames<MenuTextType>
{
    public const int MenuTextTypeNum = 18;
}

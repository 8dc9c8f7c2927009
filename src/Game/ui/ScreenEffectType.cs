/*
 * Lists the effect kinds that ScreenEffectManager.Create takes; it returns null for the five that
 * TemplateName doesn't map.
 */
namespace Game;

public enum ScreenEffectType
{
    Fade = 0,
    FadeFast = 1,
    FadeWithNowLoading = 2,
    FadeRightLeft = 3,
    NowLoading = 4,
    QuestName = 5,
    BattleStart = 6,
    BattleDraw = 7,
    BossAppear = 8,
    Loading = 9,
    Connection = 10,
}

public abstract class ScreenEffectTypeExtention : EnumNames<ScreenEffectType>
{
    /// <summary>
    /// Equals the enum's member count, values 0 to 10.
    /// </summary>
    public const int ScreenEffectTypeNum = 11;
}

namespace Game;

/// <summary>
/// The beginner login bonus window: the month's calendar controller on the beginner's template, without a
/// month. The home keeps it where it keeps the month's, as the calendar now shown.
/// </summary>
public class BiginnerLoginBonusController : LoginBonusController
{
    public BiginnerLoginBonusController(IBehaviour? parent, Engine.SceneObject? transform)
        : base(parent, transform)
    {
    }

    protected override string windowPath => UIAssetPath.BiginnerBonus;

    public void Setup(List<LoginBonusData> _bonusData) => Setup(_bonusData, 0);

    protected override void ShowCalendar(LoginBonusWindow _window) => _window.Setup(this, bonusDatas);
}

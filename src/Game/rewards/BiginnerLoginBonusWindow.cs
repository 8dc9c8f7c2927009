namespace Game;

/// <summary>The beginner's login-bonus calendar: as the month's, without the month, and its intro always runs its two seconds.</summary>
public class BiginnerLoginBonusWindow : LoginBonusWindow
{
    protected override float IntroStep() => deltaTime;

    protected override bool IsIntroOver(Engine.InputState input) => IsCounterOver();
}

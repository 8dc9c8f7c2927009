namespace Game;

/// <summary>The lock over the repeat switch was pressed: repeat battle is not allowed yet.</summary>
public sealed class OnPressRepeatBattleLock : Signal
{
}

namespace Game;

// The player's side's walks: in to its places at a wave's announcement, on towards the next wave once one is cleared.
public partial class BattleController
{
    /// <summary>Seconds of the walk-in of a unit; pawns and summons take <see cref="StartMoveTime"/>.</summary>
    public const float UnitStartMoveTime = 4.0f;

    public const float StartMoveTime = 4.2f;

    /// <summary>Seconds of the walk towards the next wave.</summary>
    public const float NextWaveMoveTime = 5.0f;

    /// <summary>Seconds of that walk shown before the next wave is deployed.</summary>
    public const float NextWaveWalkShown = 0.5f;

    // Whether this wave change's walk has started.
    private bool _walkedOn;

    /// <summary>Every living player character is put back to its place and idles, a summon is sent off.</summary>
    public void NextPlayerWave()
    {
        foreach (var chara in Living(CorpsType.Player))
            chara.NextWave();
    }

    private void StartWalkIn()
    {
        foreach (var chara in Living(CorpsType.Player))
            chara.SetBattleStartMove(chara.IsUnit() ? UnitStartMoveTime : StartMoveTime);
    }

    // After the wave change's pause, the walk on, shown for a moment; true once it has been.
    private bool WalkOn(SubState _battle)
    {
        if (_battle.IsOnEnter())
            _walkedOn = false;
        if (!_battle.WaitTime(WaveChangeTime))
            return false;
        if (!_walkedOn)
        {
            _walkedOn = true;
            foreach (var chara in Living(CorpsType.Player))
                chara.SetNextWave(NextWaveMoveTime);
        }
        return _battle.WaitTime(WaveChangeTime + NextWaveWalkShown);
    }
}

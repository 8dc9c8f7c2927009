using System.Numerics;

namespace Game;

/// <summary>The pulls of the attraction buffs, run on the battle's own tween clock.</summary>
internal static class PartnerPull
{
    /// <summary>Starts a pull of the point to its end; none when the carrier has no battle to run it on.</summary>
    public static Tween? Start(Character _chara, Func<Vector3> _getter, Action<Vector3> _setter, Vector3 _end, float _duration, Ease _ease)
    {
        if (_chara.parent is not BattleCharacterManager manager)
            return null;
        var tween = manager.tweenClock.Animate(_getter, _setter, _end, _duration);
        tween.Ease = _ease;
        tween.AutoKill = false;
        tween.Play();
        return tween;
    }
}

using System.Numerics;

namespace Game;

/// <summary>The line a partner buff draws between two characters, or a character and a point: a pooled <see cref="BuffEffect.Line"/> object.</summary>
internal static class PartnerLine
{
    /// <summary>A free line object of the carrier's manager, switched on, and its line; none when none is free or buff visuals are off.</summary>
    public static (SceneObject? Effect, LineView? Line) Take(Character _chara)
    {
        if (_chara.parent is not BattleCharacterManager manager || manager.CreateBuffEffect(BuffEffect.Line) is not { } effect)
            return (null, null);
        effect.SetActive(true);
        return (effect, effect.GetComponent<LineView>());
    }

    public static void Draw(LineView? _line, Vector3 _from, Vector3 _to)
    {
        if (_line == null)
            return;
        _line.Start = _from;
        _line.End = _to;
    }

    /// <summary>Switches the line off; its object goes back to the pool.</summary>
    public static void Drop(SceneObject? _effect) => _effect?.SetActive(false);
}

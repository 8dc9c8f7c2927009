namespace Game;

/// <summary>The aiming marker of a special move, with a line from the invoker to it.</summary>
public class UltimateCursor : Behaviour
{
    public LineView? m_Line;

    /// <summary>The invoker.</summary>
    public WeakReference<Character>? characterRef { get; private set; }

    /// <summary>The effect being aimed.</summary>
    public UltimateEffect? invokeEffect { get; private set; }

    public LineView? line => m_Line;

    public void Setup(CharacterParam _param, UltimateEffect? _invokeEffect)
    {
        characterRef = _param.characterRef;
        invokeEffect = _invokeEffect;
    }

    /// <summary>Lets go of the invoker and the effect, for a cursor kept for the next special move.</summary>
    public void Clear()
    {
        characterRef = null;
        invokeEffect = null;
    }

    /// <summary>The line runs from the living invoker to the cursor; otherwise it keeps its last points.</summary>
    public override void OnUpdateState()
    {
        if (m_Line == null || characterRef.GetTarget() is not { } chara || chara.IsDead())
            return;
        m_Line.Start = chara.position;
        m_Line.End = Owner.Position;
    }
}

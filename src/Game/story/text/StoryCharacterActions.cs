using System.Numerics;

namespace Game;

/// <summary>Lights one figure and dims the rest.</summary>
public sealed class StoryCharacterActiveSelfOnlyAction(int id, IReadOnlyDictionary<int, StoryCharacterObj> characterObjList, Color activeColor, Color inActiveColor) : IStoryAction
{
    public void ExecAction()
    {
        foreach (var (key, figure) in characterObjList)
        {
            if (figure.skeletonAnimation is { } sk)
                sk.Color = key == id ? activeColor : inActiveColor;
        }
    }

    public void OnTapDisplay() { }

    public bool IsActionEnd() => true;

    public void End() { }
}

/// <summary>Colours one figure as lit or dimmed.</summary>
public sealed class StoryCharacterActiveStateAction(StoryCharacterObj character, Color color) : IStoryAction
{
    public void ExecAction()
    {
        if (character.skeletonAnimation is { } sk)
            sk.Color = color;
    }

    public void OnTapDisplay() { }

    public bool IsActionEnd() => true;

    public void End() { }
}

/// <summary>Starts a looping motion; ending it sends the figure back to its default motion.</summary>
public class StoryCharacterAnimationLoopAction(StoryCharacterObj characterObj, CharacterAnimationType type) : IStoryAction
{
    public void ExecAction() => characterObj.charaAnimation?.AnimAction(type);

    public virtual void OnTapDisplay() { }

    public bool IsActionEnd() => true;

    public void End()
    {
        if (!characterObj.IsDestroyed)
            characterObj.charaAnimation?.LoopActionEnd();
    }
}

/// <summary>A motion played once; a tap jumps it to its end.</summary>
public sealed class StoryCharacterAnimationOneShotAction(StoryCharacterObj characterObj, CharacterAnimationType type, int id) : IStoryAction
{
    public int id { get; } = id;

    public void ExecAction() => characterObj.charaAnimation?.AnimAction(type);

    public void OnTapDisplay() => End();

    public bool IsActionEnd() => characterObj.IsDestroyed || characterObj.charaAnimation?.IsAnimationEnd() != false;

    public void End()
    {
        if (!characterObj.IsDestroyed)
            characterObj.charaAnimation?.AnimSkip();
    }
}

/// <summary>Turns a figure.</summary>
public sealed class StoryCharacterDirectionAction(StoryCharacterObj storyCharacter, Direction direction) : IStoryAction
{
    public void ExecAction() => storyCharacter.SetDirection(direction);

    public void OnTapDisplay() { }

    public bool IsActionEnd() => true;

    public void End() { }
}

/// <summary>Shows one balloon icon (none hides them all); ending it hides the balloon.</summary>
public sealed class StoryCharacterEmoteAction(StoryCharacterObj characterObj, StoryCharacterEmote.EmoteIconType emoteIconType) : IStoryAction
{
    public bool isTapDisplay { get; private set; }

    public void ExecAction() => characterObj.characterEmote?.DispEmote(emoteIconType);

    public void OnTapDisplay() => isTapDisplay = true;

    public bool IsActionEnd() => true;

    public void End()
    {
        if (!characterObj.IsDestroyed)
            characterObj.characterEmote?.DispEmote(StoryCharacterEmote.EmoteIconType.none);
    }
}

/// <summary>The motion that goes with a balloon icon: the looping motion, noting a tap.</summary>
public sealed class StoryCharacterEmoteAnimationAction(StoryCharacterObj characterObj, CharacterAnimationType type)
    : StoryCharacterAnimationLoopAction(characterObj, type)
{
    public bool isTapDisplay { get; private set; }

    public override void OnTapDisplay() => isTapDisplay = true;
}

/// <summary>Sets the figure's looping expression animation.</summary>
public sealed class StoryCharacterExpressionAction(StoryCharacterObj characterObj, string expressionAnimName) : IStoryAction
{
    public void ExecAction()
    {
        if (characterObj.skeletonAnimation?.State is { } state && state.Data.FindClip(expressionAnimName) != null)
            state.Play(0, expressionAnimName, true);
    }

    public void OnTapDisplay() { }

    public bool IsActionEnd() => true;

    public void End() { }
}

/// <summary>Fades a figure in or out over 0.2 s.</summary>
public sealed class StoryCharacterFadeAction(StoryCharacterObj characterObj, FadeType fadeType) : IStoryAction
{
    public const float Seconds = 0.2f;

    private Tween? m_Sequence;
    private bool m_IsEnd;

    public void ExecAction()
    {
        m_IsEnd = false;
        if (characterObj.skeletonAnimation is not { } sk || fadeType is not (FadeType.FadeInAlpha or FadeType.FadeOutAlpha))
        {
            m_IsEnd = true;
            return;
        }
        var start = fadeType == FadeType.FadeOutAlpha ? 1f : 0f;
        var end = 1f - start;
        var rgb = sk.Color;
        sk.Color = rgb with { A = start };
        var alpha = start;
        var tween = characterObj.World.Tweens().Game.Animate(() => alpha, a =>
        {
            alpha = a;
            sk.Color = sk.Color with { A = a };
        }, end, Seconds);
        tween.OnComplete = () => m_IsEnd = true;
        tween.Play();
        m_Sequence = tween;
    }

    public void OnTapDisplay() => EndFade();

    public bool IsActionEnd() => m_IsEnd;

    public void End() => EndFade();

    public void EndFade()
    {
        m_Sequence?.Kill();
        if (!characterObj.IsDestroyed && characterObj.skeletonAnimation is { } sk && fadeType is FadeType.FadeInAlpha or FadeType.FadeOutAlpha)
            sk.Color = sk.Color with { A = fadeType == FadeType.FadeInAlpha ? 1f : 0f };
        m_IsEnd = true;
    }
}

/// <summary>What a figure's move and slide share: one move of its transform, which a tap or the end finishes at once.</summary>
public abstract class StoryCharacterTransformAction(SceneObject characterTransform) : IStoryAction
{
    private Tween? m_Sequence;
    private Vector3 endValue;
    private bool _started;

    public bool isActionEnd { get; private set; }

    public abstract void ExecAction();

    public void OnTapDisplay() => MoveEnd();

    public bool IsActionEnd() => isActionEnd;

    public void End() => MoveEnd();

    /// <summary>Puts the figure where the move ends and finishes the action.</summary>
    public virtual void MoveEnd()
    {
        m_Sequence?.Kill();
        if (_started && !characterTransform.IsDestroyed)
            characterTransform.Position = endValue;
        OnMoveEnd();
        isActionEnd = true;
    }

    /// <summary>Runs as the move ends, by itself or cut short.</summary>
    protected virtual void OnMoveEnd() { }

    /// <summary>The action has nothing to move (a position missing from the stage).</summary>
    protected void Skip() => isActionEnd = true;

    /// <summary>Moves the figure from <paramref name="from"/> (or where it stands) to <paramref name="to"/> over the time.</summary>
    protected void Move(Vector3? from, Vector3 to, float duration)
    {
        isActionEnd = false;
        if (from is { } start)
            characterTransform.Position = start;
        endValue = to;
        _started = true;
        if (duration <= 0f)
        {
            MoveEnd();
            return;
        }
        var tween = characterTransform.MoveTo(endValue, duration);
        tween.OnComplete = () =>
        {
            isActionEnd = true;
            OnMoveEnd();
        };
        tween.Play();
        m_Sequence = tween;
    }
}

/// <summary>Moves a figure from one stage position to another.</summary>
public sealed class StoryCharacterMoveAction(SceneObject characterTransform, IReadOnlyDictionary<int, SceneObject> posList, int prevPosId, int posId, float duration)
    : StoryCharacterTransformAction(characterTransform)
{
    public override void ExecAction()
    {
        if (!posList.TryGetValue(posId, out var to) || !posList.TryGetValue(prevPosId, out var from))
        {
            Skip();
            return;
        }
        Move(from.Position, to.Position, duration);
    }
}

/// <summary>Slides a figure in from, or out to, the off-screen position of its side (101 left, 102 right).</summary>
public sealed class StoryCharacterSlideAction(SceneObject characterTransform, IReadOnlyDictionary<int, SceneObject> posList, int posId, float duration, int characterId, Direction direction, bool isIn, Action<int>? removeAction)
    : StoryCharacterTransformAction(characterTransform)
{
    public const int LeftOut = 101;
    public const int RightOut = 102;

    public override void ExecAction()
    {
        var side = direction == Direction.Left ? LeftOut : RightOut;
        if (!posList.TryGetValue(posId, out var at) || !posList.TryGetValue(side, out var off))
        {
            Skip();
            return;
        }
        if (isIn)
            Move(off.Position, at.Position, duration);
        else
            Move(null, off.Position, duration);
    }

    /// <summary>A slide that has ended is not ended again: its figure may be gone.</summary>
    public override void MoveEnd()
    {
        if (!isActionEnd)
            base.MoveEnd();
    }

    protected override void OnMoveEnd() => removeAction?.Invoke(characterId);
}

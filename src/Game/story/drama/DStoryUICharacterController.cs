/*
 * Drives one talking figure whose prefab loads asynchronously, so wanted values are kept here
 * apart from the figure itself. Setup starts the load and stores the first expression and facing;
 * setters may be called before the figure exists. OnUpdateState waits in state 0 until loading is
 * done, moves to state 1, applies the stored expression once and then copies position, colour,
 * facing and visibility to the figure on every update. The script's tasks therefore only need to
 * write the properties.
 */
using System.Numerics;

namespace Game;

/// <summary>A talking character of the drama talk window: one story figure that follows the position, colour, facing and visibility written into it.</summary>
public sealed class DStoryUICharacterController : ChildBehaviour, IStoryObjectPosition, IStoryObjectColor, IStoryObjectDir
{
    private ManagedPrefab<StoryCharacterObj>? m_Character;

    public DStoryUICharacterController(IBehaviour parent, SceneObject? transform) : base(parent, transform)
    {
    }

    public Vector3 position { get; set; }

    public Color color { get; set; } = Color.White;

    public Direction dir { get; set; }

    public bool show { get; set; } = true;

    public StoryCharacterEmote.EmoteIconType emotoType { get; set; }

    public StoryCharacterExpression faceId { get; set; }

    /// <summary>
    /// Created on first use and kept, so every caller shares one loader placed under refTransform.
    /// </summary>
    public ManagedPrefab<StoryCharacterObj> character => m_Character ??= new ManagedPrefab<StoryCharacterObj>(this, false, refTransform);

    public void Setup(string path, int voiceId, StoryCharacterExpression _faceId, Direction _dir)
    {
        _ = voiceId;
        character.LoadAsync(this, path);
        faceId = _faceId;
        dir = _dir;
        color = Color.White;
        show = true;
    }

    public void SetAnimation(StoryCharacterExpression _faceId, StoryCharacterEmote.EmoteIconType _emotoType, CharacterAnimationType animeType)
    {
        // Stored before the figure check so that an expression chosen during loading is still
        // applied by OnUpdateState.
        emotoType = _emotoType;
        faceId = _faceId;
        if (character.entity is not { } figure)
            return;
        // Visibility is brought up to date before the animation calls, so they act on a figure
        // already in its wanted active state.
        if (figure.Owner.ActiveSelf != show)
            figure.Owner.SetActive(show);
        figure.SetAnimation(_faceId);
        figure.characterEmote?.DispEmote(_emotoType);
        figure.charaAnimation?.AnimAction(animeType);
    }

    public void ResetAnimation()
    {
        if (character.entity is not { } figure)
            return;
        figure.characterEmote?.End();
        figure.charaAnimation?.AnimAction(CharacterAnimationType.Default);
        if (figure.voice is { } voice)
            voice.Stop();
    }

    public void SetShow(bool _show)
    {
        show = _show;
        if (character.entity is { } figure && figure.Owner.ActiveSelf != show)
            figure.Owner.SetActive(show);
    }

    public void SetDir(Direction _dir)
    {
        // The property must change too, because OnUpdateState writes dir back to the figure on
        // each update and would undo a turn made on the figure alone.
        dir = _dir;
        character.entity?.SetDirection(_dir);
    }

    public override void OnUpdateState()
    {
        if (state.IsState(0))
        {
            if (!character.IsLoadingDone())
                return;
            state.SetState(1, false);
        }
        // Loading can finish without yielding an entity; the controller then stays in state 1 and
        // does nothing.
        if (character.entity is not { } figure)
            return;
        if (state.IsOnEnter())
            figure.SetAnimation(faceId);
        figure.Owner.Position = position;
        if (figure.skeletonAnimation is { } sk)
            sk.Color = color;
        figure.SetDirection(dir);
        if (figure.Owner.ActiveSelf != show)
            figure.Owner.SetActive(show);
    }
}

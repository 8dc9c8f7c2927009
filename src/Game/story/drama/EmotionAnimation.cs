namespace Game;

/// <summary>The emotion balloon over a stage character: plays an emotion once, then "wait" for as long as it lives.</summary>
public sealed class EmotionAnimation : Component, ILateFrameUpdate
{
    /// <summary>The template of the balloon.</summary>
    public const string PrefabPath = "Character/Effect/Prefabs/Emotion";

    public SkeletonAnimation? m_SkeletonAnimation;
    public SceneObject? m_FriendObject;
    public SceneObject? m_Attach;

    private AnimationState? _listened;

    public SkeletonAnimation? skAnime => m_SkeletonAnimation;

    public SceneObject? friendObject => m_FriendObject;

    public SceneObject? attach
    {
        get => m_Attach;
        set => m_Attach = value;
    }

    /// <summary>Plays the emotion once without looping.</summary>
    public void SetAnimation(UnitEmotion unitEmotion, bool unscale)
    {
        if (m_SkeletonAnimation is not { } sk)
            return;
        Listen();
        if (sk.State is not { } state)
            return;
        state.ClearTrack(0);
        if (state.Data.FindClip(UnitEmotionExtention.GetName(unitEmotion)) != null)
            state.Play(0, UnitEmotionExtention.GetName(unitEmotion), false);
        sk.UseUnscaledTime = unscale;
    }

    protected override void OnCreated() => Listen();

    public void OnLateFrame()
    {
        if (m_Attach is not { IsDestroyed: false } target)
            return;
        Owner.Position = target.Position;
        // Drawn by the camera that draws what it follows (a drama's stage camera sees only the stage's layer).
        if (Owner.Layer != target.Layer)
            SetLayer(Owner, target.Layer);
    }

    private static void SetLayer(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Children)
            SetLayer(child, layer);
    }

    protected override void OnDestroyed()
    {
        if (_listened != null)
            _listened.Completed -= OnTrackComplete;
        _listened = null;
    }

    private void Listen()
    {
        if (m_SkeletonAnimation is not { } sk)
            return;
        if (!sk.IsValid)
            sk.Initialize(false);
        if (sk.State is not { } state || ReferenceEquals(state, _listened))
            return;
        if (_listened != null)
            _listened.Completed -= OnTrackComplete;
        state.Completed += OnTrackComplete;
        _listened = state;
    }

    private void OnTrackComplete(TrackPlayback track)
    {
        if (!track.Loop)
            SetAnimation(UnitEmotion.wait, false);
    }
}

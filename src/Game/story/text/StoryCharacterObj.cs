namespace Game;

/// <summary>
/// A story figure: a posed skeletal graphic with a motion layer, an emote balloon and a voice player.
/// Its look changes only through its operations and the character actions.
/// </summary>
public sealed class StoryCharacterObj : Behaviour, ILateFrameUpdate
{
    public SkeletonAnimation? m_SkeletonAnimation;
    public StoryCharacterAnimation? m_CharaAnimation;
    public StoryCharacterEmote? m_StoryCharacterEmote;

    /// <summary>The figure's skeleton data, loaded with the figure.</summary>
    public string m_SkeletonDataPath = "";

    /// <summary>The images that show the skeletal graphic's colour.</summary>
    public List<Image>? m_Tinted;

    private VoiceComponent? m_Voice;
    private Direction m_Direction = Direction.Right;
    private int m_Position;
    private FigureSkeleton? _skeleton;
    private StoryCharacterExpression? _pending;
    private TintedImages? _tinted;

    public SkeletonAnimation? skeletonAnimation => m_SkeletonAnimation;

    public StoryCharacterAnimation? charaAnimation
    {
        get => m_CharaAnimation;
        set => m_CharaAnimation = value;
    }

    public StoryCharacterEmote? characterEmote => m_StoryCharacterEmote;

    public VoiceComponent? voice
    {
        get => m_Voice ??= GetComponent<VoiceComponent>();
        set => m_Voice = value;
    }

    public Direction direction => m_Direction;

    public int characterId { get; set; }

    public int position => m_Position;

    /// <summary>The skeleton data has been bound to the graphic.</summary>
    public bool isSkeletonReady => m_SkeletonAnimation is { IsValid: true };

    public void Setup(SkeletonAnimation skeleton) => m_SkeletonAnimation = skeleton;

    /// <summary>Shows the expression from the start, looping (once the skeleton data is in).</summary>
    public void SetAnimation(StoryCharacterExpression expression)
    {
        if (m_SkeletonAnimation is not { } sk)
            return;
        if (sk.Data == null)
        {
            _pending = expression;
            return;
        }
        sk.InitialAnimation = ExpressionExtention.GetAnimName(expression);
        sk.InitialLoop = true;
        sk.Initialize(true);
    }

    public void SetDirection(Direction direction)
    {
        m_Direction = direction;
        m_SkeletonAnimation?.Owner.SetLocalScaleX(DirectionExtention.GetValue(direction));
        m_StoryCharacterEmote?.SetDirection(direction);
    }

    public void SetPos(int pos) => m_Position = pos;

    public void OnLateFrame()
    {
        if (m_SkeletonAnimation is { } sk)
            (_tinted ??= new TintedImages(m_Tinted ?? [])).Apply(sk.Color);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (m_SkeletonAnimation == null || m_SkeletonDataPath.Length == 0 || !Core.IsCreated)
            return;
        _skeleton = new FigureSkeleton(this);
        _skeleton.LoadAsync(this, m_SkeletonDataPath);
    }

    private void OnSkeletonLoaded()
    {
        if (_pending is { } expression)
        {
            _pending = null;
            SetAnimation(expression);
        }
    }

    // A figure's skeleton starts on its expression (the template's idle one, or the one asked for while it loaded),
    // not on a unit's wait motion.
    private sealed class FigureSkeleton(StoryCharacterObj figure) : ManagedResource
    {
        public void LoadAsync(IManagedResourceCollection _collection, string _path) =>
            LoadAsync<SkeletonData>(_collection, PathUtility.Get(_path), LoadType.Single);

        public override void OnLoad(Resource _resource)
        {
            base.OnLoad(_resource);
            if (figure.m_SkeletonAnimation is not { } sk || _resource.GetAsset<SkeletonData>() is not { } data)
                return;
            sk.Data = data;
            sk.Initialize(true);
            figure.OnSkeletonLoaded();
        }
    }
}

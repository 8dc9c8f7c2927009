namespace Game;

// The cut-in a battle keeps for one window template: its window is made once, before the fight when the battle
// preloads, and each special move shows it again. Ended or replaced, it hides the window and counts as gone.
public partial class UltimateWindowController
{
    private readonly bool _kept;
    private readonly CorpsType _side;
    private bool _shown;
    private int _updatedFrame = -1;
    private ManagedMaterial? _lentIllust;

    /// <summary>A kept cut-in of the side's template, hidden until shown.</summary>
    public UltimateWindowController(IBehaviour _parent, CorpsType _side, bool _interruption)
        : this(_parent, null, _interruption)
    {
        _kept = true;
        this._side = _side;
        m_Window = new ManagedPrefab<UltimateWindow>(this, _isPool: true);
    }

    /// <summary>The run now showing this kept cut-in; none while it is hidden.</summary>
    public IBehaviour? shownBy { get; private set; }

    /// <summary>A kept cut-in counts as gone (killed) while hidden, as an ordinary one is once its window has gone.</summary>
    public override bool IsKilled() => (_kept && !_shown) || base.IsKilled();

    /// <summary>Starts making the window under <paramref name="_transform"/>, unless it is made or being made.</summary>
    public void Prepare(SceneObject? _transform)
    {
        if (!_kept || window.resource != null || TemplatePath(_side, interruption) is not { } path)
            return;
        refTransform = _transform;
        window.localResoruce = true;
        window.LoadAsync(this, path);
    }

    /// <summary>
    /// Shows the cut-in of the invoker for <paramref name="_run"/>, with the battle's handle of its illustration (or
    /// none): the same steps, in the same frame, as a new cut-in made under the run.
    /// </summary>
    public void Show(IBehaviour _run, ICharacterParam _charaParam, ManagedMaterial? _illust)
    {
        charaParam = _charaParam;
        _lentIllust = _illust;
        shownBy = _run;
        _shown = true;
        m_UIFlag = UIControlFlag.None;
        state.SetState((int)UpdateState.Init);
        // Shown from now, as a new window is from when it is made: its timeline (the camera's shake) starts with it.
        if (window.entity is { } shown)
            Reveal(shown);
        // A new cut-in under the run is stepped after the run in this frame; this one has had its turn already.
        if (_updatedFrame == FrameNow())
        {
            IBehaviourExtension.ExecStateUpdate(this);
            IBehaviourExtension.ExecBehaviourUpdate(this);
        }
    }

    /// <summary>Waits for the window and the illustration, as a new cut-in waits for what it loads.</summary>
    public override StateResult InitWait() =>
        !_kept ? base.InitWait()
        : window.IsLoadingDone() && _lentIllust?.IsLoadingDone() != false ? StateResult.Next : StateResult.Keep;

    public override void OnUpdateState()
    {
        _updatedFrame = FrameNow();
        if (!_kept || _shown)
            base.OnUpdateState();
    }

    /// <summary>A kept cut-in hides its window at once (a new move replaced it, or it ended) instead of being destroyed.</summary>
    public override void Kill()
    {
        if (!_kept)
        {
            base.Kill();
            return;
        }
        _shown = false;
        shownBy = null;
        _lentIllust = null;
        window.go?.SetActive(false);
    }

    private ManagedMaterial? IllustHandle() => _kept ? _lentIllust : m_Illust;

    // Shown as a new window would be: active, last under its parent, hidden by its closing instead of destroyed.
    private static void Reveal(UltimateWindow _shown)
    {
        if (_shown.Owner.ActiveSelf)
            return;
        _shown.keptForReuse = true;
        _shown.Owner.SetAsLastSibling();
        _shown.Owner.SetActive(true);
    }

    private static int FrameNow() => Core.IsCreated ? Core.main.World.Time.FrameCount : -1;
}

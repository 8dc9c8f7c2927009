namespace Game;

// Cut-ins: one kept for each window template, made with the controller and filled before the fight, so a special
// move's cut-in builds nothing; the illustrations are held once per character's resource for the battle.
public partial class BattleController
{
    private UltimateWindowController[] m_CutIns = [];
    private readonly Dictionary<int, ManagedMaterial> m_CutInIllusts = [];

    /// <summary>The cut-in kept for the side's template (the interrupting one or not); none for another side.</summary>
    public UltimateWindowController? KeptCutIn(CorpsType _side, bool _interruption) => _side switch
    {
        CorpsType.Player => m_CutIns[_interruption ? 1 : 0],
        CorpsType.Enemy => m_CutIns[_interruption ? 3 : 2],
        _ => null,
    };

    /// <summary>
    /// Shows the invoker's cut-in for the run: the kept one of its side's template, or, for another side (which has
    /// no window), a new one under the run.
    /// </summary>
    public UltimateWindowController ShowCutIn(IBehaviour _run, ICharacterParam _invoker, bool _interruption)
    {
        if (KeptCutIn(_invoker.corpsType, _interruption) is not { } kept)
        {
            var made = new UltimateWindowController(_run, _run.refTransform, _interruption);
            made.Setup(_invoker);
            return made;
        }
        kept.Prepare(refTransform);
        kept.Show(_run, _invoker, CutInIllust(_invoker));
        return kept;
    }

    // Made first among the controller's nodes, so that each frame they are stepped before any special-move run.
    private void MakeCutIns() =>
        m_CutIns =
        [
            new(this, CorpsType.Player, false), new(this, CorpsType.Player, true),
            new(this, CorpsType.Enemy, false), new(this, CorpsType.Enemy, true),
        ];

    private void PrepareCutIns()
    {
        foreach (var cutIn in m_CutIns)
            cutIn.Prepare(refTransform);
    }

    private bool IsCutInsReady()
    {
        foreach (var cutIn in m_CutIns)
        {
            if (!cutIn.window.IsLoadingDone())
                return false;
        }
        return true;
    }

    private ManagedMaterial? CutInIllust(ICharacterParam _invoker)
    {
        if (_invoker is not CharacterParam { unitIllust: true } p)
            return null;
        if (!m_CutInIllusts.TryGetValue(p.resourceId, out var handle))
        {
            handle = new ManagedMaterial();
            handle.LoadAsync(this, UltimateWindowController.IllustPath(p.resourceId), true);
            m_CutInIllusts.Add(p.resourceId, handle);
        }
        return handle;
    }
}

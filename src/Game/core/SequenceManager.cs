namespace Game;

/// <summary>The scene sequencer.</summary>
public partial class SequenceManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.sequenceManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}

namespace Game;

/// <summary>Music, sound effects and voices.</summary>
public partial class AudioManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.audioManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}

public partial class AudioManager
{
    /// <summary>Plays a sound effect by name.</summary>
    public new void PlaySE(string _name)
    {
        // Clips and sources come with the audio manager's own setup; until then nothing sounds.
        _ = _name;
    }
}

namespace Game;

/// <summary>A manager created at start-up: its Init stores it in its VM property and moves it under "VM1".</summary>
public interface IManager
{
    void Init(VM _parent);
}

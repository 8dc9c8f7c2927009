namespace Game;

/// <summary>A debug label that shows the name of the object it sits on.</summary>
public sealed class NameSet : Component, IFrameUpdate
{
    public Label? t;

    public void OnFrame()
    {
        t.SetText(Owner.Name);
    }
}

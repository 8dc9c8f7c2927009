namespace Game;

/// <summary>A troop formation template handle that also keeps the loaded template's <see cref="UnitFormation"/>.</summary>
public class UnitFormationPrefab(IBehaviour? _owner) : ManagedPrefab(_owner)
{
    public UnitFormation? unitFormation { get; private set; }

    public override void OnLoad(Resource _resource)
    {
        base.OnLoad(_resource);
        unitFormation = entity?.GetComponent<UnitFormation>();
    }
}

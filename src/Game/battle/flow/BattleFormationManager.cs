namespace Game;

/// <summary>Loads the troop formation templates of a battle, each name once, and answers their offsets.</summary>
public class BattleFormationManager(IBehaviour? _parent, SceneObject? _transform) : ChildBehaviour(_parent, _transform)
{
    private const string k_PathPrefix = "Battle/TroopFormation/Prefabs/";

    private readonly Dictionary<string, UnitFormationPrefab> m_LoadedPrefabs = new(StringComparer.Ordinal);

    /// <summary>Starts loading the formation unless the name was asked for before.</summary>
    public void LoadFormation(string _formationName)
    {
        if (m_LoadedPrefabs.ContainsKey(_formationName))
            return;
        var prefab = new UnitFormationPrefab(this);
        prefab.LoadAsync(this, k_PathPrefix + _formationName);
        m_LoadedPrefabs.Add(_formationName, prefab);
    }

    /// <summary>Every formation asked for has finished loading (true with none).</summary>
    public bool IsLoadingDone() => m_LoadedPrefabs.Values.All(p => p.IsLoadingDone());

    /// <summary>The loaded formation's offsets; null when the name was never asked for or its template is missing.</summary>
    public UnitFormationData? GetUnitFormationData(string _formationName) =>
        m_LoadedPrefabs.GetValueOrDefault(_formationName)?.unitFormation?.GetUnitFormationData();
}

/*
 * Builds template paths by putting a name into a fixed folder pattern; nothing is checked or
 * loaded here, so a misspelt name still gives a path.
 */
using System.Globalization;

namespace Game;

/// <summary>The template folders of the map, party and battle windows.</summary>
public static class MapPaths
{
    public static string Map(string _name) => string.Format(CultureInfo.InvariantCulture, "UI/Map/Prefabs/{0}", _name);

    public static string Party(string _name) => string.Format(CultureInfo.InvariantCulture, "UI/Party/Prefabs/{0}", _name);

    public static string Battle(string _name) => string.Format(CultureInfo.InvariantCulture, "UI/Battle/Prefabs/{0}", _name);

    /// <summary>
    /// Screen effects lie outside the UI folder: "Flash" gives "Battle/ScreenEffect/Prefabs/Flash"
    /// here, but "UI/Battle/Prefabs/Flash" from Battle.
    /// </summary>
    public static string BattleEffect(string _name) => string.Format(CultureInfo.InvariantCulture, "Battle/ScreenEffect/Prefabs/{0}", _name);

    /// <summary>The tower's own view, beside its windows.</summary>
    public static string TowerScene(string _name) => string.Format(CultureInfo.InvariantCulture, "Tower/Prefabs/{0}", _name);

    public static string Tower(string _name) => string.Format(CultureInfo.InvariantCulture, "UI/Tower/Prefabs/{0}", _name);
}

namespace Game;

/// <summary>The enemies of one wave at positions 1 to 12; 0 leaves a position empty.</summary>
public interface ITutorialFormation
{
    int id { get; }

    int battleId { get; }

    int postion1 { get; }

    int postion2 { get; }

    int postion3 { get; }

    int postion4 { get; }

    int postion5 { get; }

    int postion6 { get; }

    int postion7 { get; }

    int postion8 { get; }

    int postion9 { get; }

    int postion10 { get; }

    int postion11 { get; }

    int postion12 { get; }
}

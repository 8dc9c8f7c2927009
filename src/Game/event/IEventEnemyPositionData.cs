namespace Game;

/// <summary>Read view of <see cref="EventEnemyPositionData"/>.</summary>
public interface IEventEnemyPositionData
{
    int id { get; }

    int questId { get; }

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

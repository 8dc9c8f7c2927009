namespace Game;

/// <summary>Read view of <see cref="HelpGroupData"/>.</summary>
public interface IHelpGroupData
{
    int id { get; }

    string helpGroupTitle { get; }
}

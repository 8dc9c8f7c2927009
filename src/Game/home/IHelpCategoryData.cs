namespace Game;

/// <summary>Read view of <see cref="HelpCategoryData"/>.</summary>
public interface IHelpCategoryData
{
    int id { get; }

    int groupId { get; }

    string helpCategoryTitle { get; }

    string helpText { get; }
}

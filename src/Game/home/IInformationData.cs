/*
 * Contract for one notice; only isReaded is writable, so InformationWindow can mark notices read
 * through it.
 */
namespace Game;

/// <summary>Read-only view of <see cref="InformationData"/>.</summary>
public interface IInformationData
{
    int informationId { get; }

    int informationType { get; }

    string? titleText { get; }

    string? bodyText { get; }

    bool isReaded { get; set; }
}

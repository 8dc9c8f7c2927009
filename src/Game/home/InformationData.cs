/*
 * Holds one notice's fields, with the notice id as its key. InformationWindow works on the same
 * objects through IInformationData, so a read mark set there is what the controller sees when it
 * checks for unread notices on closing.
 */
namespace Game;

/// <summary>One notice as the server sends it.</summary>
public sealed class InformationData : IInformationData, IKey
{
    private int m_InformationId;
    private int m_InformationType;
    private string? m_TitleText;
    private string? m_BodyText;
    private bool m_IsReaded;

    public int informationId { get => m_InformationId; set => m_InformationId = value; }

    public int informationType { get => m_InformationType; set => m_InformationType = value; }

    public string? titleText { get => m_TitleText; set => m_TitleText = value; }

    public string? bodyText { get => m_BodyText; set => m_BodyText = value; }

    public bool isReaded { get => m_IsReaded; set => m_IsReaded = value; }

    public int key => m_InformationId;
}

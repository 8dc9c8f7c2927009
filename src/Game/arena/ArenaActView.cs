/*
 * Shows the user's battle points: Notify redraws the marks, while OnUIUpdate refreshes the heal
 * time. Setup calls Notify itself, so the marks are filled without waiting for a notification.
 */
namespace Game;

/// <summary>The battle-point marks (one per point, filled up to the player's points) and the time to the next point.</summary>
public class ArenaActView : UIBehaviour, IUserDataObserver
{
    public ArenaAct[] m_ArenaActList = [];
    public Label? m_HealTime;

    public IUserData? userData { get; private set; }

    public void Setup(IBehaviour parent, IArenaData _data)
    {
        // Attaches only while there is no parent, so a repeated Setup just reopens and redraws.
        if (this.parent == null)
            Attach(parent);
        Open();
        Notify(Core.userDataManager.userData);
    }

    public void Notify(IUserData _userData)
    {
        userData = _userData;
        // With 3 points and 5 marks, indexes 0 to 2 are filled and 3 and 4 are empty.
        for (var i = 0; i < m_ArenaActList.Length; i++)
            m_ArenaActList[i]?.Setup(i >= _userData.bp);
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (m_HealTime == null || userData == null)
            return;
        var recovering = userData.bp < Core.dataManager.GetGamePreferenceValue(PreferenceKey.BP_MAX);
        m_HealTime.Owner.SetActive(recovering);
        if (recovering)
            m_HealTime.Text = Core.gameTimeManager.bpHealTimer.actTimer.GetNextHealTimeText();
    }
}

using System.Globalization;

namespace Game;

/// <summary>One side of the talk before an arena battle: the speaker's picture, name and line, and its voice.</summary>
public sealed class BattleTalkViewParam
{
    public const string NotFoundMessage = "{0}が見つかりません";

    private static readonly System.Text.CompositeFormat s_NotFound = System.Text.CompositeFormat.Parse(NotFoundMessage);

    public Image? m_UnitIllustImage;
    public Label? m_UnitName;
    public Label? m_Serif;

    /// <summary>Plays the side's voice; the window carries one per side.</summary>
    public VoiceComponent? m_VoicePlayer;

    private ManagedMaterial? m_UnitIllust;
    private ManagedResource? m_Voice;

    public ManagedMaterial unitIllust => m_UnitIllust ??= new ManagedMaterial { image = m_UnitIllustImage };

    public Label? unitName => m_UnitName;

    public Label? serif => m_Serif;

    public ICharacterTalkData? talkData { get; private set; }

    public ManagedResource voice => m_Voice ??= new ManagedResource();

    /// <summary>Shows the record's unit and line; a record of a unit the master data lacks is refused before anything shows.</summary>
    public void Setup(IManagedResourceCollection _owner, BattleConnection.Responce.UnitTalkData _data, ICharacterTalkData? _talkData)
    {
        ArgumentNullException.ThrowIfNull(_data);
        var master = Core.dataManager.unitMDatas?.GetValueOrDefault(_data.unitMId);
        // A quest's boss speaks as the enemy of its start record that has the line's resource id; it has no picture.
        var enemy = master == null ? Core.dataManager.battleEnemyDatas?.Values.FirstOrDefault(e => e.resourceID == _data.unitMId) : null;
        if (master == null && enemy == null)
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, s_NotFound, _data.unitMId), nameof(_data));
        if (m_UnitIllustImage != null)
        {
            if (master != null)
                unitIllust.LoadAsync(_owner, string.Format(CultureInfo.InvariantCulture, "{0}{1}Mat", UIAssetPath.UnitIllustFolder, master.resourceID), false);
            else
                m_UnitIllustImage.Enabled = false;
        }
        m_UnitName.SetText(master?.characterName ?? enemy?.characterName ?? "");
        m_Serif.SetText(_data.text ?? "");
        if (_talkData is { voiceName.Length: > 0 } speaking)
            voice.LoadAsync<AudioClip>(_owner, "Sound/Voice/" + speaking.voiceName, LoadType.Single);
        talkData = _talkData;
    }

    public void PlayVoice()
    {
        if (talkData?.character == null || m_VoicePlayer == null || m_Voice?.resource?.GetAsset<AudioClip>() is not { } clip)
            return;
        m_VoicePlayer.Play(clip);
    }

    public bool IsPlaying() => talkData?.character != null && m_VoicePlayer != null && m_VoicePlayer.IsPlaying();

    public void StopVoice() => m_VoicePlayer?.Stop();
}

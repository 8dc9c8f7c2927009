using System.Numerics;

namespace Game;

/// <summary>Whoever drives one special-move run: the automatic user, the player's input or the tutorial's user.</summary>
public interface IUltimateExecuter
{
    /// <summary>The aim point.</summary>
    Vector3 executePosition { get; set; }

    /// <summary>The aim is ready.</summary>
    bool IsReady();

    /// <summary>The move may still fire.</summary>
    bool IsEnable();

    /// <summary>The run fired the move.</summary>
    void OnExec();

    /// <summary>The run must be given up.</summary>
    bool IsCancel();

    /// <summary>The run was given up.</summary>
    void OnCancel();
}

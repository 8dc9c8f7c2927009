/*
 * Routes a behaviour node to the glue for the type it shares, so senders and receivers meet
 * without knowing each other. _Attach and _Detach call the static methods for nodes with a glue
 * role; Find picks the glue, which does the pairing. Core.glueContainer must therefore exist
 * before such a node is attached.
 */
namespace Game;

/// <summary>The sender/receiver registry: one glue per shared type, reached through <see cref="Core"/>.</summary>
public sealed class GlueContainer : RootBehaviour
{
    /// <summary>
    /// A newly shared type needs its glue in this list, or registering its senders and receivers
    /// throws in Find.
    /// </summary>
    private readonly List<IGlue> m_GlueList = [new CharaLaneGameraGlue(), new CameraTargetGlue(), new PurchaserGlue()];

    public IReadOnlyList<IGlue> glueList => m_GlueList;

    public static void ResistSender(IBehaviour _sender) => Find(g => g.IsSender(_sender), _sender).SetSender(_sender);

    public static void UnresistSender(IBehaviour _sender) => Find(g => g.IsSender(_sender), _sender).RemoveSender(_sender);

    public static void ResistReceiver(IBehaviour _receiver) => Find(g => g.IsReceiver(_receiver), _receiver).SetReceiver(_receiver);

    public static void UnresistReceiver(IBehaviour _receiver) => Find(g => g.IsReceiver(_receiver), _receiver).RemoveReceiver(_receiver);

    // Only the first matching glue is used.
    private static IGlue Find(Func<IGlue, bool> match, IBehaviour node)
    {
        foreach (var g in Core.glueContainer.m_GlueList)
        {
            if (match(g))
                return g;
        }
        throw new InvalidOperationException($"{node.GetType().Name} offers or needs a shared object that has no glue in the GlueContainer.");
    }
}

/// <summary>
/// Fixing the type argument is all it does: IsSender then accepts only an
/// IGlueSender&lt;CharacterCamera&gt;.
/// </summary>
public sealed class CharaLaneGameraGlue : Glue<CharacterCamera>;

public sealed class CameraTargetGlue : Glue<CameraTargetBase>;

public sealed class PurchaserGlue : Glue<Purchaser>;

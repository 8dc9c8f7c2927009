/*
 * Pairs senders with receivers of a shared object, both handed over as plain objects.
 */
namespace Game;

public interface IGlue
{
    void SetSender(object _sender);

    void RemoveSender(object _sender);

    void SetReceiver(object _receiver);

    void RemoveReceiver(object _receiver);

    bool HasSender();

    bool IsSender(object _sender);

    bool IsReceiver(object _receiver);
}

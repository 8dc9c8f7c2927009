/*
 * Keeps the unconfirmed purchases in memory and mirrors them to a JSON file, so they outlast the
 * process. The constructor calls LoadLedger once; after that Sell adds an entry, ConfirmPurchase
 * removes one, and both call SaveLedger, which rewrites the whole list. Entries are appended and
 * read back in file order, which keeps the oldest first.
 */
using System.Text.Json;

namespace Engine;

public sealed partial class DesktopPurchaseService
{
    /// <summary>The ledger's name inside the data folder.</summary>
    public const string LedgerFileName = "purchases-pending.json";

    private readonly List<LedgerEntry> _ledger = [];
    private readonly AtomicFileWriter _writer;
    /// <summary>
    /// Set when the file exists but cannot be opened, and not reset: SaveLedger then refuses for
    /// the life of this instance, so Sell takes its entry back and reports a failed purchase.
    /// </summary>
    private bool _ledgerUnreadable;

    public string LedgerPath { get; }

    /// <summary>The purchases not yet confirmed, oldest first.</summary>
    public IReadOnlyList<string> UnconfirmedTransactions => [.. _ledger.Select(e => e.TransactionId)];

    private void LoadLedger()
    {
        // No file is the normal first start: the list stays empty and saving stays allowed.
        if (!File.Exists(LedgerPath))
            return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(LedgerPath));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("pending", out var pending) || pending.ValueKind != JsonValueKind.Array)
                throw new InvalidDataException("unknown layout");
            foreach (var item in pending.EnumerateArray())
                _ledger.Add(ReadEntry(item));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            // Entries ahead of the bad one are already in the list: if the third of three is
            // malformed, two were added and are dropped here.
            _ledger.Clear();
            CorruptFile.MoveAside(LedgerPath, _log, "purchase ledger", e is InvalidDataException ? e.Message : "not valid JSON");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"The purchase ledger could not be opened ({e.GetType().Name}); unconfirmed purchases wait for a later start.");
            _ledgerUnreadable = true;
        }
    }

    private static LedgerEntry ReadEntry(JsonElement item)
    {
        // Each kind is checked before GetString, so a JSON null is rejected and the results cannot
        // be null; an empty string passes.
        if (item.ValueKind == JsonValueKind.Object
            && item.TryGetProperty("product_id", out var product) && product.ValueKind == JsonValueKind.String
            && item.TryGetProperty("transaction_id", out var transaction) && transaction.ValueKind == JsonValueKind.String
            && item.TryGetProperty("receipt", out var receipt) && receipt.ValueKind == JsonValueKind.String)
            return new LedgerEntry(product.GetString()!, transaction.GetString()!, receipt.GetString()!);
        throw new InvalidDataException("an entry lacks its product, transaction or receipt");
    }

    /// <summary>
    /// Returns false when nothing was saved, leaving the list as it is; undoing the change is up to
    /// the caller.
    /// </summary>
    private bool SaveLedger()
    {
        if (_ledgerUnreadable)
        {
            // Overwriting a ledger that could not be read would lose the purchases in it.
            _log.Error("The purchase ledger was unreadable at start; it is not overwritten.");
            return false;
        }
        using var buffer = new MemoryStream();
        // This block must end before the buffer is read: disposing the writer flushes its
        // remaining bytes into the stream.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("format", 1);
            json.WriteStartArray("pending");
            foreach (var entry in _ledger)
            {
                json.WriteStartObject();
                json.WriteString("product_id", entry.ProductId);
                json.WriteString("transaction_id", entry.TransactionId);
                json.WriteString("receipt", entry.Receipt);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        try
        {
            _writer.Write(LedgerPath, buffer.ToArray());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Saving the purchase ledger failed ({e.GetType().Name}: {e.Message}).");
            return false;
        }
    }

    private sealed record LedgerEntry(string ProductId, string TransactionId, string Receipt);
}

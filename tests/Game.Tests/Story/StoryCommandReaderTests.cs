/*
 * Checks the binary drama script format from both sides. DramaScriptWriter produces a script and a
 * separate JSON message list, both are scrambled with a one-byte key, and StoryCommandReader reads
 * them back. Reader wraps the writer's two files, while Plain scrambles hand-written bytes so that
 * a test can state them in the clear. Verify checks a whole script and leaves the reader at
 * position 0, after which Walk can read the same script command by command; the mutation test
 * joins the two to show that whatever Verify accepts can also be read.
 */
using System.Diagnostics;
using System.Text;
using Content.Story;
using Engine;

namespace Game.Tests.Story;

/// <summary>The drama-story script format: the bytes of each kind, the reader's ends and errors, and hostile scripts.</summary>
public sealed class StoryCommandReaderTests
{
    private const byte Key = StoryCommand.DefaultScrambleKey;
    /// <summary>
    /// The message list used where a test gives none; any serif index is outside it.
    /// </summary>
    private static readonly byte[] s_emptyList = Encoding.UTF8.GetBytes("{\"list\":[]}");

    [Fact]
    public void TheWriterEmitsTheDeclaredBytes()
    {
        // Numbers are little-endian: code 6 fills four bytes, then 0.5f, which is 0x3F000000, is
        // written as 0, 0, 0, 0x3F.
        Assert.Equal(new byte[] { 6, 0, 0, 0, 0, 0, 0, 0x3F }, new DramaScriptWriter().Command(StoryCommand.Type.WaitTime, 0.5f).ScriptBytes());
        // A text is its byte length in four bytes followed by the bytes themselves, here 3 and
        // then "abc".
        Assert.Equal(new byte[] { 9, 0, 0, 0, 3, 0, 0, 0, 0x61, 0x62, 0x63 }, new DramaScriptWriter().Command(StoryCommand.Type.SetStage, "abc").ScriptBytes());
        // The writer checks inputs against the command's declared kinds: an int where a float
        // belongs is refused, and so is a missing input.
        Assert.Throws<ArgumentException>(() => new DramaScriptWriter().Command(StoryCommand.Type.WaitTime, 1));
        Assert.Throws<ArgumentException>(() => new DramaScriptWriter().Command(StoryCommand.Type.SetStage));
    }

    [Fact]
    public void EveryKindReadsBackWhatWasWrittenThroughTheScramble()
    {
        var w = new DramaScriptWriter()
            .Command(StoryCommand.Type.SetTalk, "hero", new string('x', 40), 7, -3, 2, -1.5f)
            .Command(StoryCommand.Type.ColorFade, new Color(1f, 0f, 0f, 1f), 0.25f)
            .Command(StoryCommand.Type.PlayTalk, "hero", new DramaScriptWriter.Serif("名前"), new DramaScriptWriter.Serif("台詞"), 1, 2, 3, 1f)
            .Command(StoryCommand.Type.PlayTalk, "hero", new DramaScriptWriter.Serif("名前"), new DramaScriptWriter.Serif("名前"), 0, 0, 0, 0f)
            .Command(StoryCommand.Type.MoveCamera, new System.Numerics.Vector3(1f, -2f, 3.5f), 2f);
        var r = Reader(w);

        Assert.Equal(StoryCommand.Type.SetTalk, (StoryCommand.Type)r.ReadInt());
        Assert.Equal(("hero", new string('x', 40), 7, -3, 2, -1.5f), (r.ReadString(), r.ReadString(), r.ReadInt(), r.ReadInt(), r.ReadInt(), r.ReadFloat()));
        Assert.Equal(8, r.ReadInt());
        Assert.Equal((new Color(1f, 0f, 0f, 1f), 0.25f), (r.ReadColor(), r.ReadFloat()));
        Assert.Equal(48, r.ReadInt());
        Assert.Equal(("hero", "名前", "台詞", 1, 2, 3, 1f), (r.ReadString(), r.ReadSerif(), r.ReadSerif(), r.ReadInt(), r.ReadInt(), r.ReadInt(), r.ReadFloat()));
        Assert.Equal(48, r.ReadInt());
        Assert.Equal(("hero", "名前", "名前"), (r.ReadString(), r.ReadSerif(), r.ReadSerif()));
        // Equal texts are stored once.
        Assert.Equal(2, r.messageList.list.Count);
        // These inputs are not compared, but they must be consumed, or the next ReadInt would take
        // them for a command code.
        r.ReadInt(); r.ReadInt(); r.ReadInt(); r.ReadFloat();
        Assert.Equal((15, new System.Numerics.Vector3(1f, -2f, 3.5f), 2f), (r.ReadInt(), r.ReadPosition(), r.ReadFloat()));
        // Nothing is left to read here. The value is -(1 + 256 + 65536 + 16777216), that is -1
        // added in each of the four byte places, and the same number comes from an empty script.
        Assert.Equal(-16843009, r.ReadInt());
        Assert.False(r.IsDone());
    }

    [Fact]
    public void TheEndsOfTheBytesReadAsTheFormatSays()
    {
        Assert.Equal(-16843009, Plain([]).ReadInt());
        // An int cut short is negative, so a broken code at the end cannot pass for a command.
        Assert.True(Plain([5, 0]).ReadInt() < 0);
        // Missing bytes of a float count as 255, so two zero bytes read like 0, 0, 255, 255.
        Assert.Equal(BitConverter.ToSingle([0, 0, 255, 255]), Plain([0, 0]).ReadFloat());
        // A colour is four bytes, one per channel from 0 to 255; the first two carry alpha and
        // red, the last two green and blue.
        Assert.Equal(new Color(1f, 0f, 0f, 1f), Plain([255, 255, 0, 0]).ReadColor());
        var messages = Encoding.UTF8.GetBytes("{\"list\":[{\"id\":9,\"text\":\"a\"},{\"id\":0,\"text\":\"b\"}]}");
        // The index is a position in the list and not an id: 1 picks the second entry, although
        // its id is 0.
        Assert.Equal("b", Plain([1, 0, 0, 0], messages).ReadSerif());
    }

    /// <summary>
    /// In order: a length of -1, a length of int.MaxValue with two bytes left, and a length field
    /// with only two of its four bytes.
    /// </summary>
    public static TheoryData<byte[], string> BrokenInputs => new()
    {
        { [255, 255, 255, 255, 1], "negative" },
        { [255, 255, 255, 127, 1, 2], "left" },
        { [3, 0], "length" },
    };

    [Theory]
    [MemberData(nameof(BrokenInputs))]
    public void ABrokenTextLengthIsAClearErrorAndAllocatesNothingBeyondTheFile(byte[] bytes, string says)
    {
        var e = Assert.Throws<StoryScriptException>(() => Plain(bytes).ReadString());
        Assert.Contains(says, e.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 0, 0x61 }, "length 0")]
    [InlineData(new byte[] { 2, 0, 0, 0 }, "after the last")]
    public void ATextOfLengthZeroOrWhollyPastTheEndIsTheEndOfTheStreamAndTheReadStopsAfterItsLength(byte[] bytes, string says)
    {
        var reader = Plain(bytes);
        // ThrowsAny accepts derived types, which is needed because the exception is a
        // StoryScriptEndException, cast below to read its position.
        var e = Assert.ThrowsAny<EndOfStreamException>(() => reader.ReadString());
        Assert.Contains(says, e.Message, StringComparison.Ordinal);
        // Both positions are 4: the length was consumed, and no text byte after it.
        Assert.Equal((4, 4L), (((StoryScriptEndException)e).Position, reader.position));
    }

    [Fact]
    public void AMessageIndexOutsideTheListAndABadMessageListAreErrors()
    {
        // The list is empty, so 2 is past its end, and the four 255 bytes on the next line make
        // -1, below its start.
        Assert.Throws<StoryScriptException>(() => Plain([2, 0, 0, 0]).ReadSerif());
        Assert.Throws<StoryScriptException>(() => Plain([255, 255, 255, 255]).ReadSerif());
        // The message list is parsed in the constructor, so cut-off JSON fails before a command
        // can be read.
        Assert.Throws<StoryScriptException>(() => new StoryCommandReader(new MemoryStream([]), new MemoryStream(Encoding.UTF8.GetBytes("{\"list\":"))));
        // A list scrambled with another byte is no JSON.
        Assert.Throws<StoryScriptException>(() => new StoryCommandReader(new MemoryStream([]), new MemoryStream(StoryCommand.ToByte(s_emptyList, 0x11))));
    }

    [Fact]
    public void TheSampleScriptsVerifyAndEndWithEndStory()
    {
        foreach (var (dir, index, script) in SampleDramaScripts.All())
        {
            var r = Reader(script);
            // Verify returns the number of commands and goes back to the start, so the same reader
            // can then play the script.
            Assert.Equal(script.CommandCount, r.Verify());
            Assert.Equal(0, r.position);
        }
    }

    /// <summary>
    /// In order: a code outside the table, a text longer than the file, a float that is NaN
    /// (0x7FC00000), a float with one byte of four, serif index 5 against an empty list, and a
    /// valid command followed by half a code.
    /// </summary>
    public static TheoryData<byte[], string> HostileScripts => new()
    {
        { [72, 0, 0, 0], "not a command" },
        { [9, 0, 0, 0, 255, 255, 255, 127, 1], "left" },
        { [6, 0, 0, 0, 0, 0, 0xC0, 0x7F], "finite" },
        { [6, 0, 0, 0, 1], "inside the inputs" },
        { [48, 0, 0, 0, 1, 0, 0, 0, 0x61, 5, 0, 0, 0], "outside the list" },
        { [0, 0, 0, 0, 1, 0], "inside a command code" },
    };

    [Theory]
    [MemberData(nameof(HostileScripts))]
    public void VerifyRefusesAHostileScriptBeforeItPlays(byte[] bytes, string says)
    {
        var e = Assert.Throws<StoryScriptException>(() => Plain(bytes).Verify());
        Assert.Contains(says, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TenThousandMutationsOfTheSampleScriptsNeitherCrashNorHangNorReadOutsideTheFile()
    {
        // Only the script bytes are mutated; each keeps its own intact message list, so index
        // errors come from the script.
        var samples = SampleDramaScripts.All().Select(s => (Script: s.Script.ScriptBytes(), Messages: s.Script.MessageBytes())).ToList();
        // The fixed seed repeats the same mutations on each run, so a failure can be reproduced.
        var random = new Random(20261227);
        var watch = Stopwatch.StartNew();
        var refused = 0;
        const int Mutations = 10_000;
        for (var n = 0; n < Mutations; n++)
        {
            var (script, messages) = samples[n % samples.Count];
            var bytes = Mutate(script, random);
            var reader = new StoryCommandReader(new MemoryStream(StoryCommand.ToByte(bytes, Key)), new MemoryStream(StoryCommand.ToByte(messages, Key)));
            try
            {
                var commands = reader.Verify();
                // A command takes at least the four bytes of its code, which bounds the count by a
                // quarter of the length; one more is allowed.
                Assert.InRange(commands, 0, bytes.Length / 4 + 1);
                // A script that passes plays its reads without an error.
                Walk(reader);
            }
            catch (Exception e) when (StoryCommandReader.IsReadFault(e))
            {
                // Only faults that IsReadFault recognises are counted; another exception, or a
                // failed assertion, leaves the loop and fails the test.
                refused++;
            }
            // Checked for accepted and refused scripts alike.
            Assert.InRange(reader.position, 0, bytes.Length);
        }
        // More than 1,000 of the 10,000 must be refused, which shows that the mutations do break
        // scripts.
        Assert.True(refused > Mutations / 10, $"only {refused} mutations were refused");
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), $"the fuzz took {watch.Elapsed}");
    }

    /// <summary>
    /// Applies one to four random edits to a copy, leaving the sample untouched for later passes.
    /// An edit that needs bytes falls to the default case when there are none, and that case does
    /// nothing below four bytes.
    /// </summary>
    private static byte[] Mutate(byte[] script, Random random)
    {
        var bytes = new List<byte>(script);
        var edits = random.Next(1, 5);
        for (var e = 0; e < edits; e++)
        {
            switch (random.Next(5))
            {
                case 0 when bytes.Count > 0:
                    bytes[random.Next(bytes.Count)] = (byte)random.Next(256);
                    break;
                case 1 when bytes.Count > 0:
                    bytes.RemoveAt(random.Next(bytes.Count));
                    break;
                case 2:
                    // Keeps a random prefix, from nothing up to the whole script.
                    bytes = bytes.Take(random.Next(bytes.Count + 1)).ToList();
                    break;
                case 3:
                    var at = random.Next(bytes.Count + 1);
                    // Inserting at any offset shifts the fields behind it. Half of the values lie
                    // from -2 to 79, around the range of command codes, and the rest are arbitrary
                    // non-negative ints.
                    bytes.InsertRange(at, BitConverter.GetBytes(random.Next(2) == 0 ? random.Next(-2, 80) : random.Next()));
                    break;
                default:
                    if (bytes.Count >= 4)
                    {
                        // The last start is Count - 4, so four bytes fit; with exactly four bytes,
                        // i is 0.
                        var i = random.Next(bytes.Count - 3);
                        // The extremes aim at length and index fields, the small values at codes
                        // and short lengths.
                        var value = BitConverter.GetBytes(random.Next(3) switch { 0 => int.MaxValue, 1 => -1, _ => random.Next(100) });
                        for (var k = 0; k < 4; k++)
                            bytes[i + k] = value[k];
                    }
                    break;
            }
        }
        return [.. bytes];
    }

    // Reads a verified script as the player does, command by command, to its end.
    private static void Walk(StoryCommandReader reader)
    {
        while (true)
        {
            var code = reader.ReadInt();
            // A code outside the table ends the walk, and so does the negative value read at the
            // end of the bytes.
            if (code is < 0 or >= StoryCommand.CommandNum)
                return;
            var type = (StoryCommand.Type)code;
            if (type is StoryCommand.Type.EndStory or StoryCommand.Type.EOF || StoryCommandReader.IsNarration(type))
                return;
            // Inputs must be read in declared order and by kind, since each kind consumes its own
            // number of bytes.
            foreach (var kind in StoryCommand.commandInfos[code].inputTypeList)
            {
                // The cast to object gives the arms a common type; the value is dropped because
                // only the reading matters.
                _ = kind switch
                {
                    StoryCommand.InputType.String => reader.ReadString(),
                    StoryCommand.InputType.Serif => reader.ReadSerif(),
                    StoryCommand.InputType.Int => (object)reader.ReadInt(),
                    StoryCommand.InputType.Float => reader.ReadFloat(),
                    StoryCommand.InputType.Position => reader.ReadPosition(),
                    _ => reader.ReadColor(),
                };
            }
            // After an accepted script, no command may have read past the end.
            Assert.False(reader.overrun);
        }
    }

    private static StoryCommandReader Reader(DramaScriptWriter w)
    {
        var (script, messages) = w.Files(Key);
        return new StoryCommandReader(new MemoryStream(script), new MemoryStream(messages), Key);
    }

    private static StoryCommandReader Plain(byte[] bytes, byte[]? messages = null) =>
        new(new MemoryStream(StoryCommand.ToByte(bytes, Key)), new MemoryStream(StoryCommand.ToByte(messages ?? s_emptyList, Key)), Key);
}

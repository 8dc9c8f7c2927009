/*
 * Setup builds one object graph from a fixed seed and packs it once with each serializer, and the
 * benchmark methods then share those results. The pack methods serialize the graph again, while
 * each unpack method reads only the bytes its own serializer wrote. The contractless run is the
 * baseline of its category, so packing is compared with packing and unpacking with unpacking.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Game;
using MessagePack;
using MessagePack.Resolvers;

namespace Benchmarks;

/// <summary>
/// Packing and unpacking a player-data-sized record graph (about 1 MB) with the game's record
/// packer, against the library's own contractless serializer on the same objects.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class RecordBenchmarks
{
    /// <summary>
    /// Contractless resolving works from public members and their names, so the nested classes need
    /// no MessagePack attributes.
    /// </summary>
    private static readonly MessagePackSerializerOptions s_contractless =
        MessagePackSerializerOptions.Standard.WithResolver(ContractlessStandardResolver.Instance);

    /// <summary>
    /// Null until Setup has run; the benchmarks only read it, so each invocation packs the same
    /// graph.
    /// </summary>
    private BenchPlayer _player = null!;
    private byte[] _packed = null!;
    private byte[] _packedContractless = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed gives the same values in each run, which keeps timings and packed sizes
        // comparable.
        _player = BenchPlayer.Create(new Random(42));
        _packed = ObjectPacker.Pack(_player);
        _packedContractless = MessagePackSerializer.Serialize(_player, s_contractless);
        Console.WriteLine($"// packed sizes: record packer {_packed.Length} bytes, contractless {_packedContractless.Length} bytes");
    }

    /// <summary>
    /// The result is returned so that BenchmarkDotNet consumes it and the work cannot be optimized
    /// away.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("Pack")]
    public byte[] PackContractless() => MessagePackSerializer.Serialize(_player, s_contractless);

    [Benchmark, BenchmarkCategory("Pack")]
    public byte[] PackRecord() => ObjectPacker.Pack(_player);

    [Benchmark(Baseline = true), BenchmarkCategory("Unpack")]
    public BenchPlayer UnpackContractless() => MessagePackSerializer.Deserialize<BenchPlayer>(_packedContractless, s_contractless);

    [Benchmark, BenchmarkCategory("Unpack")]
    public BenchPlayer? UnpackRecord() => ObjectPacker.UnpackEx<BenchPlayer>(_packed);

    public sealed class BenchPlayer
    {
        public int m_Id;
        public string? m_Name;
        public long m_Exp;
        public BenchUnit[]? m_Units;
        public List<BenchItem>? m_Items;

        /// <summary>
        /// Initializers run in written order and ToArray and ToList run their queries at once, so
        /// the units take their random numbers before the items. Reordering them changes the data
        /// under the same seed. The graph holds 2,500 units with 12,500 skills and 7,500 gems, plus
        /// 10,000 items.
        /// </summary>
        public static BenchPlayer Create(Random random) => new()
        {
            m_Id = 123456,
            m_Name = "プレイヤー",
            m_Exp = 9_876_543_210,
            m_Units = Enumerable.Range(0, 2500).Select(i => BenchUnit.Create(random, i)).ToArray(),
            m_Items = Enumerable.Range(0, 10_000).Select(i => new BenchItem
            {
                m_ItemId = i,
                m_Amount = random.Next(1, 100_000),
                m_Note = "item note " + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
            }).ToList(),
        };
    }

    public sealed class BenchUnit
    {
        public int m_Id;
        public int m_Level;
        public long m_Exp;
        public float m_Rate;
        public bool m_Locked;
        public string? m_Name;
        public int[]? m_Skills;
        public BenchGem[]? m_Gems;

        /// <summary>
        /// Upper bounds are exclusive, so levels run from 1 to 119 and grades from 1 to 5. The
        /// ranges mix integer sizes: skills go from -40 to 69,999, past 16 bits, and experience can
        /// pass 32 bits.
        /// </summary>
        public static BenchUnit Create(Random random, int i) => new()
        {
            m_Id = 100_000 + i,
            m_Level = random.Next(1, 120),
            m_Exp = random.NextInt64(0, 5_000_000_000),
            m_Rate = (float)random.NextDouble(),
            m_Locked = random.Next(2) == 0,
            m_Name = "ユニット" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
            m_Skills = Enumerable.Range(0, 5).Select(_ => random.Next(-40, 70_000)).ToArray(),
            m_Gems = Enumerable.Range(0, 3).Select(_ => new BenchGem
            {
                m_Id = random.Next(1, 300),
                m_Grade = random.Next(1, 6),
                m_Bonus = random.NextDouble() * 100,
            }).ToArray(),
        };
    }

    public sealed class BenchGem
    {
        public int m_Id;
        public int m_Grade;
        public double m_Bonus;
    }

    public sealed class BenchItem
    {
        public int m_ItemId;
        public int m_Amount;
        public string? m_Note;
    }
}

using System.Diagnostics;
using System.Reflection;
using BenchmarkDotNet.Attributes;

namespace Benchmarks;

/// <summary>
/// "dry": every benchmark once, so one the code has left behind fails in CI instead of rotting unseen. Each
/// benchmark class runs in a process of its own (the game's services are process-wide), a few at a time: its
/// global set-up, then each benchmark method invoked once for every combination of its parameters between its
/// iteration set-up and clean-up, then its global clean-up; the load run goes its own small way ("load --dry").
/// Nothing is timed. Exit code 1 when one failed.
/// </summary>
internal static class DryRun
{
    private const int AtOnce = 4;

    public static int Run()
    {
        var jobs = BenchmarkTypes().Select(t => (t.Name, Args: new[] { "dry", t.Name })).Append(("load", ["load", "--dry"])).ToList();
        var failed = new List<string>();
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, job =>
        {
            var info = SelfProcess.With(job.Args);
            var watch = Stopwatch.StartNew();
            using var process = Process.Start(info)!;
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var text = $"== {job.Name} ({watch.Elapsed.TotalSeconds:F0} s, exit code {process.ExitCode})\n{output}{errors.GetAwaiter().GetResult()}";
            lock (failed)
            {
                Console.Write(text.EndsWith('\n') ? text : text + "\n");
                if (process.ExitCode != 0)
                    failed.Add(job.Name);
            }
        });
        Console.WriteLine(failed.Count == 0
            ? $"Dry run: all {jobs.Count} benchmarks ran once ({clock.Elapsed.TotalSeconds:F0} s)."
            : $"Dry run: {failed.Count} of {jobs.Count} benchmarks failed: {string.Join(", ", failed.Order(StringComparer.Ordinal))}.");
        return failed.Count == 0 && jobs.Count > 1 ? 0 : 1;
    }

    /// <summary>Runs the benchmarks of one class once each, in this process; exit code 1 when one threw.</summary>
    public static int RunClass(string name)
    {
        var type = BenchmarkTypes().Single(t => t.Name == name);
        var benchmarks = type.GetMethods().Where(m => m.IsDefined(typeof(BenchmarkAttribute))).ToList();
        var failures = 0;
        foreach (var values in ParameterSets(type))
        {
            var label = string.Join(", ", values.Select(v => $"{v.Member.Name}={v.Value}"));
            object? instance = null;
            try
            {
                instance = Activator.CreateInstance(type)!;
                foreach (var (member, value) in values)
                    Set(instance, member, value);
                Call<GlobalSetupAttribute>(instance);
                foreach (var benchmark in benchmarks)
                {
                    Call<IterationSetupAttribute>(instance, benchmark);
                    Invoke(instance, benchmark);
                    Call<IterationCleanupAttribute>(instance, benchmark);
                    Console.WriteLine($"ran {type.Name}.{benchmark.Name}{(label.Length > 0 ? $" ({label})" : "")}");
                }
            }
            catch (Exception e)
            {
                failures++;
                Console.Error.WriteLine($"FAILED {type.Name}{(label.Length > 0 ? $" ({label})" : "")}: {e}");
            }
            finally
            {
                if (instance != null)
                    TryCall<GlobalCleanupAttribute>(instance, ref failures);
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private static IEnumerable<Type> BenchmarkTypes() =>
        typeof(DryRun).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false, IsPublic: true } && t.GetMethods().Any(m => m.IsDefined(typeof(BenchmarkAttribute))))
            .OrderBy(t => t.Name, StringComparer.Ordinal);

    // Every combination of the values of the [Params] members; one empty set when there are none.
    private static IEnumerable<List<(MemberInfo Member, object? Value)>> ParameterSets(Type type)
    {
        var sets = new List<List<(MemberInfo, object?)>> { new() };
        foreach (var member in type.GetMembers().Where(m => m.IsDefined(typeof(ParamsAttribute))))
        {
            var values = member.GetCustomAttribute<ParamsAttribute>()!.Values;
            sets = [.. sets.SelectMany(set => values.Select(v => new List<(MemberInfo, object?)>(set) { (member, v) }))];
        }
        return sets;
    }

    private static void Set(object instance, MemberInfo member, object? value)
    {
        if (member is PropertyInfo property)
            property.SetValue(instance, value);
        else
            ((FieldInfo)member).SetValue(instance, value);
    }

    private static void Call<T>(object instance)
        where T : Attribute
    {
        foreach (var method in instance.GetType().GetMethods().Where(m => m.IsDefined(typeof(T))))
            Invoke(instance, method);
    }

    // An iteration's set-up or clean-up for this benchmark: one that names its targets serves only those.
    private static void Call<T>(object instance, MethodInfo benchmark)
        where T : TargetedAttribute
    {
        foreach (var method in instance.GetType().GetMethods())
        {
            if (method.GetCustomAttribute<T>() is { } attribute && (attribute.Targets.Length == 0 || attribute.Targets.Contains(benchmark.Name)))
                Invoke(instance, method);
        }
    }

    private static void TryCall<T>(object instance, ref int failures)
        where T : Attribute
    {
        try
        {
            Call<T>(instance);
        }
        catch (Exception e)
        {
            failures++;
            Console.Error.WriteLine($"FAILED {instance.GetType().Name} clean-up: {e}");
        }
    }

    private static void Invoke(object instance, MethodInfo method)
    {
        var result = method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, null, null);
        if (result is Task task)
            task.GetAwaiter().GetResult();
    }
}

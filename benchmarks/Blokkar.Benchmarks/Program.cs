/*
 * Runs the benchmark groups named on the command line, or all of them in order of name when none
 * is given.
 */
using System.Globalization;
using Blokkar.Benchmarks;

// This mode prints one bare number, in the invariant culture, and runs no group.
if (args is [WorldBench.FirstPassAlone])
{
    Console.WriteLine(WorldBench.FirstPassOfAProcess().ToString(CultureInfo.InvariantCulture));
    return 0;
}

var groups = typeof(BenchGroup).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(BenchGroup)))
    .Select(type => (BenchGroup)Activator.CreateInstance(type)!)
    .OrderBy(group => group.Name)
    .ToList();

// Checked before any group runs, so a mistyped name costs no measuring time.
if (args.Except(groups.Select(group => group.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no group \"{unknown}\". Choose from: {string.Join(", ", groups.Select(group => group.Name))}.");
    return 1;
}

foreach (var group in groups.Where(group => args.Length == 0 || args.Contains(group.Name)))
    group.Run();
return 0;

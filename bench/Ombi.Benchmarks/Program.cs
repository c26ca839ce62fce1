/*
 * Runs the one quick check named by the first argument, or else hands the arguments to
 * BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;

namespace Ombi.Benchmarks;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["--quick", ..])
        {
            QuickCheck.Run();
            return;
        }
        if (args is ["--chalk", ..])
        {
            ChalkDrawCheck.Run();
            return;
        }
        if (args is ["--slate-start", ..])
        {
            // Only "direct" as the second argument turns reading ahead off; "--slate-start" alone
            // gives true.
            SlateStartCheck.Run(ahead: args is not [_, "direct", ..]);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}

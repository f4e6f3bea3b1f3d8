using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Korvanel.Bench;

// With no arguments everything is measured; "code" or "window" picks one half.
if (args is [] or ["code"])
{
    BenchmarkRunner.Run<CodeBenchmarks>(DefaultConfig.Instance.AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance)));
    CodeBenchmarks.PrintSlowestNormalStart();
}

if (args is [] or ["window"])
{
    WindowMeasurements.Print();
}

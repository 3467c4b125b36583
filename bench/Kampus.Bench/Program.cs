using BenchmarkDotNet.Running;

// Run all with: dotnet run -c Release --project bench/Kampus.Bench -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Kampus.Bench.EngineFrameBench).Assembly).Run(args);

using Xunit.Sdk;
using Xunit.v3;

// Every game test has statics of its own, so even those of one class can run side by side.
[assembly: Parallelization(Mode = ParallelMode.All)]

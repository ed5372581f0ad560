// A process holds one world at a time, so the tests of an assembly take turns. Assemblies still run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

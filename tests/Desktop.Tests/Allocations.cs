// Tests here count what their thread allocates, and a table of the runtime's, which grows now and then for the whole process, would be
// counted as the code's: it is grown to its largest before any test runs.
[assembly: AssemblyFixture(typeof(BrindleDash.Playtest.FullCastCache))]

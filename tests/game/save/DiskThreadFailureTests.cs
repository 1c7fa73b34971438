namespace Quillo.Tests;

/// <summary>The same failures of the disk, where the waits for it are a thread's of their own, as in the window.</summary>
public sealed class DiskThreadFailureTests() : DiskFailureTests(hasDiskThread: true);

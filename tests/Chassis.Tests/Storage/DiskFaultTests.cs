/*
 * Checks that DiskFault words known I/O error codes and gives null for others, and that probing a
 * writable folder leaves nothing in it.
 */
namespace Chassis.Tests;

public sealed class DiskFaultTests
{
    /// <summary>Unix numbers as they are, Windows codes inside an HRESULT.</summary>
    [Theory]
    [InlineData(28, DiskFault.Full)]
    [InlineData(122, DiskFault.Full)]
    [InlineData(unchecked((int)0x80070070), DiskFault.Full)]
    [InlineData(30, DiskFault.ReadOnly)]
    [InlineData(unchecked((int)0x80070013), DiskFault.ReadOnly)]
    [InlineData(2, null)]
    public void ACauseAPlayerCanMendIsNamedInPlainWords(int code, string? cause) =>
        Assert.Equal(cause, DiskFault.Describe(new IOException("disk I/O error", code)));

    [Fact]
    public void AFolderThatCanBeWrittenHasNoFaultAndKeepsNoProbe()
    {
        using var folder = new TemporaryFolder();

        Assert.Null(DiskFault.Probe(folder.Path));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Path));
    }
}

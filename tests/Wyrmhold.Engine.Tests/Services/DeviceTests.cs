/*
 * Checks which addresses raise the opened event, and how actions posted to the main thread are
 * spread over steps.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class DeviceTests : EngineTest
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true), InlineData("HTTP://example.org", true)]
    [InlineData("file:///bin/sh", false), InlineData("/bin/sh", false), InlineData("calc.exe", false)]
    [InlineData("javascript:alert(1)", false), InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? address, bool opens)
    {
        var opened = false;
        Device.AddressOpened += _ => opened = true;
        Device.OpenAddress(address);
        Assert.Equal(opens, opened);
    }

    [Fact]
    public void Posted_actions_run_in_order_next_frame_and_a_fault_stops_only_its_own()
    {
        var ran = new List<int>();
        MainThread.Post(() => throw new InvalidOperationException());
        // The inner post is made while posted actions are running, so it has to wait: the first
        // step yields [1], the second adds 2.
        MainThread.Post(() => MainThread.Post(() => ran.Add(2)));
        MainThread.Post(() => ran.Add(1));
        Step();
        Assert.Equal([1], ran);
        Step();
        Assert.Equal([1, 2], ran);
        // The throw counts as one error, and the actions posted after it still ran.
        Assert.Single(TakeErrors());
    }
}

/*
 * Fails when the content check reports any problem, and lists what it found.
 */
using Wyrmhold.Dev;

namespace Wyrmhold.Game.Tests;

public sealed class ContentTests
{
    [Fact]
    public void The_content_has_no_problems() => Assert.Empty(ContentCheck.Problems());
}

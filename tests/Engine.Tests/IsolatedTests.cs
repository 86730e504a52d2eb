/*
 * Checks the harness that the other tests rest on: Isolated.Run must hand over captured values,
 * reset the engine's state and let failures through.
 */
using Xunit.Sdk;

namespace Tests;

public class IsolatedTests
{
    [Theory]
    [InlineData(LogLevel.Warning)]
    public void Every_run_starts_afresh_and_gets_what_it_captured(LogLevel level)
    {
        Rect[] areas = [new(Vector2.One, Vector2.One)];
        for (int run = 0; run < 2; run++)
        {
            // A step count of 1 in the second run shows that nothing carried over from the first;
            // otherwise it would be 2.
            Assert.Equal((1L, LogLevel.Warning, areas[0]), Isolated.Run(() =>
            {
                Steps.Run();
                return (Clock.StepCount, level, areas[0]);
            }));
        }
    }

    [Fact]
    public void A_failed_assertion_or_an_unclaimed_error_fails_the_test()
    {
        Assert.Throws<FailException>(() => Isolated.Run(() => Assert.Fail("no")));
        Assert.Contains("it broke", Assert.Throws<XunitException>(() => Isolated.Run(() => Log.Error("it broke"))).Message);
    }
}

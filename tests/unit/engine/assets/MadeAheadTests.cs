/// <summary>
/// Checks that things prepared on another thread are handed out once, and that a fault while making
/// one reaches whoever takes it.
/// </summary>
public class MadeAheadTests
{
    [Fact]
    public void EachThingIsMadeOnceAndTakenOnceAndWhatIsNotMadeAheadIsMadeByItsTaker()
    {
        var ahead = new MadeAhead<string>();
        int[] makings = new int[3];
        // Holds the makers back until the test is about to take, so that nothing is finished
        // early.
        var release = new ManualResetEventSlim();
        ahead.Begin(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    (
                        $"thing {i}",
                        (Func<string>)(
                            () =>
                            {
                                release.Wait();
                                // The taker and the spare core may both be making things, so the
                                // counts are raised atomically.
                                Interlocked.Increment(ref makings[i]);
                                return $"made ahead {i}";
                            }
                        )
                    )
                )
        );

        // Taken before the spare core has made anything: the taker makes it, or waits for it, but it is made once.
        release.Set();
        Assert.Equal("made ahead 2", ahead.Take("thing 2", () => "made now"));
        Assert.Equal("made ahead 0", ahead.Take("thing 0", () => "made now"));
        // A thing is gone once taken, so asking again runs the taker's own maker.
        Assert.Equal("made now", ahead.Take("thing 0", () => "made now"));
        Assert.Equal("made now", ahead.Take("something else", () => "made now"));
        Assert.Equal("made ahead 1", ahead.Take("thing 1", () => "made now"));
        Assert.Equal([1, 1, 1], makings);
    }

    [Fact]
    public void WhatFailsToBeMadeAheadFailsItsTakerWithTheSameFault()
    {
        var ahead = new MadeAhead<string>();
        var fault = new InvalidDataException("broken");
        // The faulty one comes first, so the sound one shows that the fault did not stop the rest.
        ahead.Begin([("broken", () => throw fault), ("sound", () => "sound")]);

        Assert.Equal("sound", ahead.Take("sound", () => "made now"));
        // The very same exception object must arrive, not a copy or a wrapper.
        Assert.Same(fault, Assert.Throws<InvalidDataException>(() => ahead.Take("broken", () => "made now")));
    }
}

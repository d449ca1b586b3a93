namespace Tarnix.Tests;

public sealed class DiskFlushTests
{
    // macOS's numbers.
    static readonly Dictionary<string, int> Errors = new() { ["EINTR"] = 4, ["EIO"] = 5, ["ENOTTY"] = 25, ["ENOTSUP"] = 45 };

    /// <param name="full">What the full flush gives at each call: "ok" or an error.</param>
    /// <param name="plain">What the plain one gives.</param>
    /// <param name="calls">The calls made, in order.</param>
    /// <param name="decides">What the flush gives in the end.</param>
    [Theory]
    [InlineData("ok", "", "full", "ok")]
    [InlineData("ENOTTY", "ok", "full plain", "ok")]
    [InlineData("ENOTSUP", "ok", "full plain", "ok")]
    [InlineData("EIO", "ok", "full plain", "ok")]
    [InlineData("EIO", "EIO", "full plain", "EIO")]
    [InlineData("ENOTTY", "EIO", "full plain", "EIO")]
    [InlineData("EINTR EINTR ok", "", "full full full", "ok")]
    [InlineData("EINTR ENOTTY", "EINTR ok", "full full plain plain", "ok")]
    [InlineData("ENOTTY", "EINTR EIO", "full plain plain", "EIO")]
    public void After_any_failure_of_a_full_flush_the_plain_one_decides_and_an_interrupted_call_is_made_again(string full, string plain, string calls, string decides)
    {
        List<string> made = [];
        Func<(int, int)> Calls(string name, string outcomes)
        {
            var pending = new Queue<string>(outcomes.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            return () =>
            {
                made.Add(name);
                string outcome = pending.Dequeue();
                return outcome == "ok" ? (0, 0) : (-1, Errors[outcome]);
            };
        }

        var result = DiskFlush.Fully(Calls("full", full), Calls("plain", plain));
        Assert.Equal((calls, decides == "ok" ? (0, 0) : (-1, Errors[decides])), (string.Join(' ', made), result));
    }
}

/*
 * Checks how messages and exceptions become log lines, read back from the Logged list of
 * HostedTest.
 */
namespace Rotwick.Platform.Tests;

public sealed class LogTests : HostedTest
{
    [Theory]
    [InlineData("Plain text, \\ and é stay", "Plain text, \\ and é stay")]
    [InlineData("\u001b]0;TITLE\u0007\u001b[2J", @"\x1B]0;TITLE\x07\x1B[2J")]
    [InlineData("one\ntwo\r\tthree\u007f\u009b", @"one" + "\n" + @"two\x0D\x09three\x7F\x9B")]
    public void Control_characters_are_shown_escaped_but_lines_stay_apart(string message, string logged)
    {
        Log.Error(message);
        Log.Exception(new InvalidOperationException(message));

        // An exception's message is escaped in the same way; a newline stays, while a carriage
        // return becomes \x0D.
        Assert.Equal([logged, $"InvalidOperationException: {logged}"], Logged);
    }

    [Fact]
    public void An_exception_is_one_line_that_gives_each_cause_once()
    {
        // The inner cause's message is already part of the outer one's, so it is not added again.
        var refused = new IOException("Connection refused (10.0.0.5:9527)", new IOException("Connection refused"));
        Log.Exception(new InvalidOperationException("The request failed.", refused));

        Assert.Equal(["InvalidOperationException: The request failed. Connection refused (10.0.0.5:9527)"], Logged);
    }
}

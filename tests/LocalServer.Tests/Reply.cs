namespace BrindleDash.LocalServer.Tests;

public sealed record Reply(int Code, string Message, JsonNode? Data)
{
    public JsonNode Succeeded()
    {
        Assert.True(Code == 200, $"Refused with {Code}: {Message}");
        return Data!;
    }

    public void RefusedWith(int code)
    {
        Assert.Equal(code, Code);
        Assert.NotEmpty(Message);
        Assert.Null(Data);
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Tests.Server;

public sealed class WireRecordTests
{
    private static readonly JsonSerializerOptions ByReflection = new() { IncludeFields = true };

    /// <summary>A request's record travels as an object: a kind that the wire does not know would go out as its nearest known base.</summary>
    [Fact]
    public void Every_request_and_rule_goes_out_with_all_its_members()
    {
        var kinds = typeof(WireJson).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(LoginNetRequestDataBase)) || type.IsSubclassOf(typeof(GuideRule))));
        Assert.All(kinds, kind =>
        {
            var record = Activator.CreateInstance(kind);
            Assert.Equal(Names(JsonSerializer.Serialize(record, kind, ByReflection)), Names(WireJson.Write(record)));
        });

        static string[] Names(string json) => [.. JsonNode.Parse(json)!.AsObject().Select(member => member.Key)];
    }
}

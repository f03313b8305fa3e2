using Zorvex.Backend.Requests;

namespace Zorvex.Backend.Friends;

/// <summary>The two players of a friend function: the one who is logged in, and the one it names.</summary>
internal sealed record Pair(string Caller, string Friend)
{
    public static Pair In(Call call) => new(call.CallerNamedBy("ownId"), call.Payload.Text("friendId", Forms.PlayerId));
}

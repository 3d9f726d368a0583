/*
 * Checks which methods SendMessage reaches by name. Small components each declare or inherit a
 * Ping of a different shape and write to the shared Heard list, whose contents and order are then
 * compared with the expected calls. Two objects carry some of the same types, so a call must land
 * on the right instance.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class MessageTests
{
    private static readonly List<string> Heard = new();

    private class Base : Component
    {
        public virtual void Ping() => Heard.Add($"base {GameObject.Name}");
    }

    private class Overriding : Base
    {
        public override void Ping() => Heard.Add($"override {GameObject.Name}");
    }

    // Overrides nothing: the nearest override is the one called.
    private sealed class Inheriting : Overriding;

    private sealed class Private : Component
    {
        private void Ping() => Heard.Add($"private {GameObject.Name}");
    }

    // A method of that name that returns a value is not an operation.
    private sealed class Returning : Component
    {
        public int Ping()
        {
            Heard.Add("returning");
            return 1;
        }
    }

    // Shared generic code finds its type argument through the object it is called on.
    private sealed class Generic<T> : Component
    {
        public void Ping() => Heard.Add($"generic {typeof(T).Name} {GameObject.Name}");
    }

    [Fact]
    public void SendMessage_calls_each_components_own_operation_every_time_and_skips_the_others()
    {
        var t = new TestEngine();
        var obj = t.Engine.CreateObject("a");
        obj.AddComponent<Base>();
        obj.AddComponent<Overriding>();
        obj.AddComponent<Inheriting>();
        obj.AddComponent<Private>();
        obj.AddComponent<Returning>();
        obj.AddComponent<Generic<string>>();
        obj.AddComponent<Generic<int>>();
        var other = t.Engine.CreateObject("b");
        other.AddComponent<Inheriting>();
        other.AddComponent<Generic<string>>();
        // The list is static and outlives a test, so it is emptied before the first send.
        Heard.Clear();

        obj.SendMessage("Ping");
        other.SendMessage("Ping");
        obj.SendMessage("Missing");
        obj.SendMessage("Ping");

        // Lines follow the order in which the components were added. The second "override a" comes
        // from Inheriting, and Returning leaves no line. The last send must repeat the first
        // exactly, and "Missing" adds nothing in between.
        string[] once = ["base a", "override a", "override a", "private a", "generic String a", "generic Int32 a"];
        Assert.Equal([.. once, "override b", "generic String b", .. once], Heard);
    }
}

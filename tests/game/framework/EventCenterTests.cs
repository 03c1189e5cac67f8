/*
 * Exercises EventCenter with one event and one list that records what the listeners hear. The
 * listeners are held statically, so the constructor resets them, which xUnit runs before each
 * test.
 */
using Pool.Engine;
using Pool.Framework;

namespace Pool.Tests.Framework;

public class EventCenterTests
{
    const CustomEventType Event = CustomEventType.EmojiSent;

    readonly List<int> heard = [];

    public EventCenterTests() => Statics.Reset();

    [Fact]
    public void Changes_made_during_a_broadcast_count_from_the_next()
    {
        void Once(int id)
        {
            // The negative id marks this listener's own call. Broadcast 1 still reaches the
            // listeners removed here, giving -1, 1, 1; broadcast 2 finds one heard.Add left,
            // because a removal takes away one of two equal registrations.
            heard.Add(-id);
            EventCenter.RemoveListener<int>(Event, Once);
            EventCenter.RemoveListener<int>(Event, heard.Add);
        }
        EventCenter.AddListener<int>(Event, Once);
        EventCenter.AddListener<int>(Event, heard.Add);
        EventCenter.AddListener<int>(Event, heard.Add);

        EventCenter.Broadcast(Event, 1);
        EventCenter.Broadcast(Event, 2);

        Assert.Equal([-1, 1, 1, 2], heard);
    }

    [Fact]
    public void Misuse_throws_and_leaves_the_listeners_as_they_were()
    {
        EventCenter.AddListener<int>(Event, heard.Add);
        // Clear takes no argument, so its delegate type differs from the registered one. Had any
        // refused call got through, the list would not end as just 7.
        AssertRefused("尝试为事件EmojiSent添加不同类型的委托", () => EventCenter.AddListener(Event, heard.Clear));
        AssertRefused("移除监听错误：尝试为事件EmojiSent移除不同类型的委托", () => EventCenter.RemoveListener(Event, heard.Clear));
        AssertRefused("广播事件错误：事件EmojiSent对应委托具有不同的类型", () => EventCenter.Broadcast(Event, PageType.BagUI));
        EventCenter.Broadcast(Event, 7);

        EventCenter.RemoveListener<int>(Event, heard.Add);
        // With the last listener gone a broadcast passes silently, whereas a removal throws.
        EventCenter.Broadcast(Event);
        AssertRefused("移除监听错误：没有事件码EmojiSent", () => EventCenter.RemoveListener<int>(Event, heard.Add));
        Assert.Equal([7], heard);
    }

    static void AssertRefused(string message, Action misuse) =>
        Assert.StartsWith(message, Assert.Throws<InvalidOperationException>(misuse).Message);
}

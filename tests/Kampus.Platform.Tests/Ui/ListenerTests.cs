/*
 * Checks the two kinds of handler on a UiEvent: those added with Bind survive RemoveAllListeners,
 * those added with AddListener do not. It also fixes what happens when a handler edits the list or
 * invokes the event again during a call.
 */
using Kampus.Platform.Ui;

namespace Kampus.Platform.Tests.Ui;

public class ListenerTests
{
    [Fact]
    public void Removing_all_listeners_keeps_the_scene_bound_ones()
    {
        var calls = new List<string>();
        var click = new UiEvent();
        click.Bind(() => calls.Add("scene"));
        // Kept in a variable because RemoveListener needs a delegate equal to the one that was
        // added.
        Action added = () => calls.Add("runtime");
        click.AddListener(added);
        click.AddListener(() => calls.Add("runtime2"));
        click.Invoke();
        Assert.Equal(new[] { "scene", "runtime", "runtime2" }, calls);

        click.RemoveListener(added);
        calls.Clear();
        click.Invoke();
        Assert.Equal(new[] { "scene", "runtime2" }, calls);

        click.RemoveAllListeners();
        calls.Clear();
        click.Invoke();
        Assert.Equal(new[] { "scene" }, calls);
        Assert.Equal((1, 0), (click.BoundCount, click.ListenerCount));

        click.RemoveAllListeners();
        click.Invoke();
        Assert.Equal(new[] { "scene", "scene" }, calls);
    }

    [Fact]
    public void A_listener_may_change_the_list_and_invoke_it_again_while_it_runs()
    {
        var seen = new List<int>();
        var changed = new UiEvent<int>();
        // Declared before it is assigned so that the lambda can name itself in RemoveListener.
        Action<int>? once = null;
        once = v =>
        {
            seen.Add(v);
            changed.RemoveListener(once!);
            changed.AddListener(x => seen.Add(x * 10));
            if (v == 1) changed.Invoke(2);
        };
        changed.AddListener(once);
        changed.Invoke(1);
        // The nested call saw the list as changed; the outer one finished its own snapshot.
        Assert.Equal(new[] { 1, 20 }, seen);
        seen.Clear();
        // Only the ×10 listener is left, and just one of it, because the first handler ran once: 3
        // gives 30.
        changed.Invoke(3);
        Assert.Equal(new[] { 30 }, seen);
    }
}

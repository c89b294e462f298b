using nkast.Aether.Physics2D.Dynamics;

namespace Gritwheel.Engine;

/// <summary>
/// Reports begins and ends by comparing which colliders touch now with which touched a step ago. So a pair is reported
/// once however many edges meet, and gets its end however it was parted.
/// </summary>
sealed class Contacts
{
    List<Pair> before = [], now = [];

    public void Report(World world)
    {
        (before, now) = (now, before);
        now.Clear();
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching) continue;
            var pair = Pair.Of((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            if (!now.Contains(pair)) now.Add(pair);
        }

        // Ends first: a wheel that rolls from one collider onto the next is left on the ground.
        foreach (var pair in before)
            if (!now.Contains(pair)) Tell(pair, pair.IsTrigger ? Hook.TriggerExited : Hook.CollisionEnded);
        for (var i = 0; i < now.Count; i++)
        {
            var pair = now[i];
            if (before.Contains(pair)) continue;

            // One taken away before its begin was told is forgotten: kept, it would get an end that has no begin.
            if (!pair.IsCurrent) now.RemoveAt(i--);
            else Tell(pair, pair.IsTrigger ? Hook.TriggerEntered : Hook.CollisionBegan);
        }
    }

    static void Tell(Pair pair, Hook hook)
    {
        Tell(pair.A.Object, hook, pair.B);
        Tell(pair.B.Object, hook, pair.A);
    }

    static void Tell(SceneObject receiver, Hook hook, Collider other)
    {
        for (var i = 0; i < receiver.Behaviours.Count && receiver.IsActiveInHierarchy; i++) receiver.Behaviours[i].Run(hook, other);
    }

    // A collider that was hidden and shown again between two steps counts as a new one.
    readonly record struct Pair(Collider A, int TimesAHidden, Collider B, int TimesBHidden)
    {
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;

        /// <summary>False once an earlier report of the same step has taken one of the two away.</summary>
        public bool IsCurrent => A.TimesHidden == TimesAHidden && B.TimesHidden == TimesBHidden;

        public static Pair Of(Collider a, Collider b) =>
            a.Rank.CompareTo(b.Rank) < 0 ? new(a, a.TimesHidden, b, b.TimesHidden) : new(b, b.TimesHidden, a, a.TimesHidden);
    }
}

namespace Game;

/// <summary>A practice target: a trigger that sends the ball back at the player.</summary>
public sealed class BladeBall_DummyTest : Component, IContactListener
{
    void IContactListener.OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == BladeBall_Ball.Tag)
            StaticBus<Event_BladeBall_TargetPlayer>.Post(null);
    }
}

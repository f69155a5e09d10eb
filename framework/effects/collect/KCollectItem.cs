namespace Kavrin;

/// <summary>One flying item of a collect effect. Its object carries a <see cref="UIRect"/>.</summary>
public sealed class KCollectItem : MonoCached
{
    /// <summary>The flight, from <see cref="Construct"/> on.</summary>
    public Sequence sequence { get; private set; } = null!;

    public KCollectDestination destination { get; private set; } = null!;

    public UIRect rectTransform => field ??= Get<UIRect>();

    public void Construct(KCollectConfig config, KCollectDestination destination)
    {
        if (!destination.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }

        this.destination = destination;
        sequence?.Kill();
        sequence = new Sequence(this).OnComplete(Arrive);
        foreach (var step in config.steps)
            step.Apply(this);

        // Otherwise the item would be seen at its burst position for a frame before it sets out for there.
        sequence.Advance(0f);
    }

    private void Arrive()
    {
        SceneObject.Destroy();
        if (destination.IsAlive())
            destination.Return();
    }
}

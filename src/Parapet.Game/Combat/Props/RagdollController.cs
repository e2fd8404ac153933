namespace Parapet.Game.Combat.Props;

/// <summary>A soldier's body parts: scenery until his step begins, then targets, and loose once he is dead.</summary>
public sealed class RagdollController : Component
{
    public required Variable<int> healthRef;

    /// <summary>The tag that the parts carry while they may be hit.</summary>
    public required string tagToSearch;

    private List<RigidBody> _rigidbodies = [];

    protected override void OnStart()
    {
        Listen(healthRef.Changed, OnHealthChanged);
        _rigidbodies = Object.AllBelow<RigidBody>();
        Retag(tagToSearch, SceneObject.Untagged);
        _rigidbodies.ForEach(body => body.IsKinematic = true);
        this.WhenStepBegins(() => Retag(SceneObject.Untagged, tagToSearch));
    }

    private void Retag(string from, string to)
    {
        foreach (var body in _rigidbodies)
        {
            if (body.Object.Tag == from)
                body.Object.Tag = to;
        }
    }

    private void OnHealthChanged(int value)
    {
        if (value > 0)
            return;
        foreach (var body in _rigidbodies)
        {
            body.Object.Layer = GameLayers.Killed;
            body.IsKinematic = false;
        }
    }
}

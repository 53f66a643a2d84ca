/*
 * Subscribes to the 3D collider on waking and keeps a count of the tagged objects that were let
 * in. With onlyAllowOne, that count decides which entries and exits are raised.
 */
namespace Cogfall.Presentation;

/// <summary>Raises events as objects with a tag enter and leave the object's 3D trigger.</summary>
internal sealed class OnTriggerEnterCustomEvents(string compareTag, bool onlyAllowOne = false) : Component
{
    private int _count;

    public SceneEvent EnteredTrigger { get; } = new();

    public SceneEvent ExitedTrigger { get; } = new();

    protected override void OnWake()
    {
        var volume = Object.Require<Collider3D>();
        volume.Entered += other =>
        {
            if (other.Object.Tag != compareTag || (onlyAllowOne && _count > 0)) return;
            EnteredTrigger.Invoke();
            _count++;
        };
        volume.Exited += other =>
        {
            if (other.Object.Tag != compareTag) return;
            // Kept from going negative: at -1, two objects in a row would pass the onlyAllowOne
            // check.
            _count = Math.Max(0, _count - 1);
            if (!onlyAllowOne || _count == 0) ExitedTrigger.Invoke();
        };
    }
}

/*
 * Records what the engine calls on it, so that tests can compare order and counts. Lifecycle calls
 * go as labelled lines into Journal, which several probes can share to show their order across
 * objects, while trigger contacts go into the probe's own Contacts as the tags met.
 */
using Hearthvale.Platform;

namespace Hearthvale.Tests.Platform;

/// <summary>A component that writes down every lifecycle call it gets, with a shared journal.</summary>
internal sealed class Probe : Component
{
    public required List<string> Journal;
    public string Label = "";
    public int Order;
    public int Value;
    /// <summary>
    /// Stays -1 until Awake copies Value here, which shows whether Value was set before Awake ran.
    /// </summary>
    public int ValueSeenAtAwake = -1;
    public GameObject? Partner;
    public List<string> Contacts = new();

    public override int ExecutionOrder => Order;

    protected override void Awake()
    {
        ValueSeenAtAwake = Value;
        Journal.Add($"awake {Label}");
    }

    protected override void Start() => Journal.Add($"start {Label}");
    protected override void Update() => Journal.Add($"update {Label}");
    protected override void OnTriggerEnter2D(Collider2D other) => Contacts.Add(other.Tag);
    protected override void OnApplicationPause(bool paused) => Journal.Add($"pause {paused} {Label}");
    protected override void OnApplicationQuit() => Journal.Add($"quit {Label}");
    protected override void OnDestroy() => Journal.Add($"destroy {Label}");

    /// <summary>
    /// Exchanges Partner for what the copy map gives for it.
    /// </summary>
    protected override void RemapReferences(CopyMap map) => Partner = map.Get(Partner);
}

using Hearthvale.Platform;

namespace Hearthvale.Core;

/// <summary>One lane's balances and displays on the hub; the hub keeps eight, in resource order.</summary>
public sealed class LaneState
{
    public LaneState(ResourceKind kind) => Kind = kind;

    public ResourceKind Kind { get; }

    private LaneView? _view;

    /// <summary>The lane's station readout and store figure, handed over once by the lane's builder.</summary>
    public LaneView View => _view ?? throw new InvalidOperationException("The lane was never attached to its readout.");

    public void Attach(LaneView view) => _view = view;

    /// <summary>The capacity text and the store figure, which the upgrades and the goods chain rewrite.</summary>
    public TextLabel StationMaxText => View.StationMaxText;
    public TextLabel StorageText => View.StorageText;

    private float _station;
    private int _storage;

    /// <summary>
    /// The station pile: units waiting at the lane's station. A pile set below 0 reads 0 with its
    /// text; a pile raised past capacity stops at the capacity. Only a delivery (<see cref="Deliver"/>)
    /// lifts it past capacity, until the hub's next frame cuts it back: a cart that loads from it
    /// meanwhile takes from the whole pile and leaves the rest to that cut.
    /// </summary>
    public float Station
    {
        get => _station;
        set
        {
            if (value < 0)
            {
                _station = 0;
                NumberText.Write(View.StationText, _station);
            }
            else if (value > Capacity && value > _station) _station = Capacity;
            else _station = value;
        }
    }

    /// <summary>
    /// The workshop store: units the carts brought to the crafting area. A write below 0 keeps 0; its
    /// text is left to the writer's next store refresh.
    /// </summary>
    public int Storage
    {
        get => _storage;
        set => _storage = value < 0 ? 0 : value;
    }

    /// <summary>Units of one delivered sack before research.</summary>
    public int Rate = 1;

    /// <summary>Station capacity before the extra storage.</summary>
    public float Max = 50;

    /// <summary>The research bonus of one delivery.</summary>
    public int Percent;

    /// <summary>
    /// Extra station capacity. Nothing in the game writes it, so it stays 0; it stays because the capacity,
    /// the "/" text and the full-station alert all count it.
    /// </summary>
    public int StoragePercent;

    /// <summary>The capacity: the base plus the extra storage, in single precision.</summary>
    public float Capacity => Max + StoragePercent;

    /// <summary>One delivered sack: the rate plus the research bonus.</summary>
    public int DeliveryAmount => Saturating.Add(Rate, Percent);

    /// <summary>
    /// One delivered sack onto the pile, the rate and then the research bonus, with its text. There is
    /// no capacity test: a full station takes the sack, and the hub's next frame cuts the pile back.
    /// The text never reads past the capacity, so a frame drawn before that cut shows a full pile.
    /// </summary>
    public void Deliver()
    {
        _station += Rate;
        _station += Percent;
        NumberText.Write(View.StationText, MathF.Min(_station, Capacity));
    }

    /// <summary>Cuts a pile that a delivery lifted past capacity back to the capacity.</summary>
    public bool CutToCapacity()
    {
        if (_station <= Capacity) return false;
        _station = Capacity;
        return true;
    }
}

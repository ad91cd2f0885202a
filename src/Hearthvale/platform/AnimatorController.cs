namespace Hearthvale.Platform;

/// <summary>
/// The states an animator can play, in layers, and the parameters it knows with their defaults.
/// The first state of each layer is where it starts and where a finished one-shot state returns.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<List<AnimatorState>> _layers = new();
    private readonly Dictionary<string, AnimatorParameter> _parameters = new();

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<IReadOnlyList<AnimatorState>> Layers => _layers;
    public Dictionary<string, AnimatorParameter>.Enumerator EnumerateParameters() => _parameters.GetEnumerator();

    public IReadOnlyDictionary<string, AnimatorParameter> Parameters => _parameters;

    public AnimatorController Layer(params AnimatorState[] states)
    {
        _layers.Add(new List<AnimatorState>(states));
        return this;
    }

    public AnimatorController Bool(string name, bool initial = false) => Param(name, AnimatorParameterKind.Bool, initial ? 1 : 0);
    public AnimatorController Int(string name, int initial = 0) => Param(name, AnimatorParameterKind.Int, initial);
    public AnimatorController Trigger(string name) => Param(name, AnimatorParameterKind.Trigger, 0);

    private AnimatorController Param(string name, AnimatorParameterKind kind, int value)
    {
        _parameters[name] = new AnimatorParameter(kind, value);
        return this;
    }
}

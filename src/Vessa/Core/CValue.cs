using System.Runtime.Serialization;

namespace Vessa;

/// <summary>A stored value that tells its listeners before and after it changes. Setting an equal value does nothing.</summary>
[DataContract]
public sealed class CValue<T>
{
    [DataMember]
    private T _value;

    public CValue(T value) => _value = value;

    // For the serializer, which fills the value itself.
    private CValue() => _value = default!;

    public event Action<T>? eventValueBeforeChange;
    public event Action<T>? eventValueChanged;

    public T value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            eventValueBeforeChange?.Invoke(_value);
            _value = value;
            eventValueChanged?.Invoke(value);
        }
    }

    public override string ToString() => $"{_value}";
}

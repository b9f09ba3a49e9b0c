namespace Varnel.Serialization;

/// <summary>The type takes part in the record format. A derived class needs the mark again.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class SerializeAbleClassAttribute : Attribute;

/// <summary>The field is saved under an id, 0…255, that is unique within its own class.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SerializeAbleFieldAttribute(int _Index) : Attribute
{
    public int Index => _Index;
}

/// <summary>A saved field whose absence from a file is nothing remarkable.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeAbleFieldOptionalAttribute(int _Index) : SerializeAbleFieldAttribute(_Index);

/// <summary>Names a derived class, and the link index, 0…255, that stands for it in a file.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ClassInheritanceAttribute(Type _InheritanceType, int _Index) : Attribute
{
    public Type InheritanceType => _InheritanceType;

    public int Index => _Index;
}

namespace Moxtel.Engine;

/// <summary>Makes a new product from one value, such as a view under a parent or an item from its asset.</summary>
public interface IFactory<in TSource, out TProduct>
{
    TProduct Create(TSource source);
}

/*
 * Wraps dictionary access: Put overwrites, and Get answers a missing key with the type's default,
 * so an int gives 0, just like a stored 0.
 */
namespace Core;

/// <summary>Dictionary operations that never fail on a key.</summary>
public static class CollectionsUtil
{
    public static void Put<K, V>(this IDictionary<K, V> dict, K k, V v) => dict[k] = v;

    public static V? Get<K, V>(this IDictionary<K, V> dict, K k) => dict.TryGetValue(k, out V? value) ? value : default;

    public static V GetOrDefault<K, V>(this IDictionary<K, V> dict, K k, V defaultVlaue) =>
        dict.TryGetValue(k, out V? value) ? value : defaultVlaue;
}

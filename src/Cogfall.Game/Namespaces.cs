// Keeps the global usings valid until each of these folders has a type of its own.
#pragma warning disable IDE0161
namespace Cogfall.Battle { internal static class NamespaceBattle; }
namespace Cogfall.Shop { internal static class NamespaceShop; }

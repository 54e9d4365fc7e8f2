namespace Blokkar.Platform; public struct Vector3Int;

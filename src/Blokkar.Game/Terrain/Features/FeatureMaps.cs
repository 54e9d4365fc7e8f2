namespace Blokkar;

public sealed class TreeData;

public sealed class GrassData;

public sealed class StructureData;

public sealed class MobData;

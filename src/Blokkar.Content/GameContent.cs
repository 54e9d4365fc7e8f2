namespace Blokkar.Content; public static class GameContent;

namespace Blokkar.Driver; public class GameDriver;

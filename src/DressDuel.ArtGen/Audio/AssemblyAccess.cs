using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("DressDuel.Audio.Tests")]

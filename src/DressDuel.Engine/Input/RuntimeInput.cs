using DressDuel.Engine.Core;

namespace DressDuel.Engine.Input;

/// <summary>The runtime's input as hosts, the driver and tests reach it.</summary>
public static class RuntimeInput
{
    extension(Runtime runtime)
    {
        /// <summary>The runtime's tap router (see <see cref="TapRouter.Of"/>).</summary>
        public TapRouter Input => TapRouter.Of(runtime);
    }
}

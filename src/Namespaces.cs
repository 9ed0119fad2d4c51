// The framework's three namespaces, which every project above it uses without naming them.

// Kits, managers, the notification bus and the utilities.
namespace RvFramework.Core { }

// Tweens driven by a progress from 0 to 1.
namespace Rv.Lerp { }

// The records of the data tables.
namespace ScriptRes.Data { }

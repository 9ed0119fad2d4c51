// The ground, which hides whatever sinks into it.
#include "Picture"

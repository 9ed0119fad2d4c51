// The sky, which everything else is drawn over.
#pragma queue 1000
#pragma depthwrite off
#include "Picture"
